using System.Text.Json;

namespace Vorlakin.Game.Core;

/// <summary>Changes stored counters by an amount, and reports the player's belongings to the game server's hooks.</summary>
public static class Earn_gift
{
    private static Store Store => World.Current.Store;
    private static Log Log => World.Current.Log;
    private static ServerController? Server => World.Current.FindSingle<ServerController>();

    /// <summary>Adds to a counter, which stops at the bounds of an int. Nothing stops it from going below 0: check the balance before spending.</summary>
    public static void Earn(string name, int count)
    {
        Add(name, count);
        var total = name switch
        {
            Keys.Gold => count > 0 ? Keys.GoldCollected : Keys.GoldSpent,
            Keys.Gem => count > 0 ? Keys.GemsCollected : Keys.GemsSpent,
            _ => null,
        };
        if (total == null)
            return;

        Add(total, count);
        Log.Info(total + Store.GetInt(total).Plain());
        Up();
    }

    public static void EarnFloat(string name, float count) => PlayerPrefsE.SetFloat(name, Store.GetFloat(name) + count);

    /// <summary>Reports the player's progress and currency totals.</summary>
    public static void Up()
    {
        var user = UpToCloudEndGame.Read();
        Log.Info(JsonSerializer.Serialize(user with { DeviceID = Secrets.Mask(user.DeviceID), SocialUid = Secrets.Mask(user.SocialUid) }));
        Server?.StartUpdateUser(JsonSerializer.Serialize(user));
    }

    /// <summary>Reports one fighter's upgrades and skin.</summary>
    public static void UpFighter(int TypeFighter)
    {
        var fighter = EachFighter.Read(TypeFighter);
        var masked = fighter.Masked();
        Log.Info("IdFighter " + masked.IdFighter);
        Log.Info("Chuoi may bay    " + JsonSerializer.Serialize(masked));
        Server?.UpdateFighter(JsonSerializer.Serialize(fighter));
    }

    /// <summary>Reports the stock of items.</summary>
    public static void UpBooter() => Server?.UpdateBooster(JsonSerializer.Serialize(Booster.Read()));

    /// <summary>Reports the stock of lucky boxes.</summary>
    public static void UpBox() => Server?.UpdateLuckyBox(JsonSerializer.Serialize(LuckyBox.Read()));

    private static void Add(string name, int count) => PlayerPrefsE.SetInt(name, Maths.SaturatingAdd(Store.GetInt(name), count));
}
