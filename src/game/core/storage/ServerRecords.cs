/*
 * Takes snapshots of the store in the shapes that are reported to the game server. The static Read
 * methods collect the device id and the stored counters at the moment of the call, and Earn_gift
 * serializes the result and sends it. The records hold the device id in full, so a copy meant for
 * the log has to be masked first.
 */
namespace Vorlakin.Game.Core;

// The names and the order of the members are those of the JSON that the game server is to receive.

/// <summary>The player's progress and currency totals.</summary>
public sealed record UpToCloudEndGame(
    string DeviceID, string UserName, string SocialUid, int LevelPass, int GoldCollect, int GoldSpend, int GemCollect, int GemSpend,
    int Vip, string Platform, int TotalScore, int HighestWave, int StarBoss)
{
    public static UpToCloudEndGame Read()
    {
        var store = World.Current.Store;
        // The arguments go by position, and most neighbours are ints, so two swapped lines would
        // still compile and report one total under another's name. The tester key counts by its
        // presence, whatever its value, and then replaces the player's name.
        return new(
            World.Current.Platform.DeviceId,
            store.Has(Keys.Tester) ? "YouAreHacker_Android" : store.GetString(Keys.UserName),
            store.GetString(Keys.SocialId),
            store.GetInt(Keys.LevelsCleared),
            store.GetInt(Keys.GoldCollected),
            store.GetInt(Keys.GoldSpent),
            store.GetInt(Keys.GemsCollected),
            store.GetInt(Keys.GemsSpent),
            store.GetInt(Keys.Vip),
            "Android",
            store.GetInt(Keys.TotalScore),
            store.GetInt(Keys.BestWave),
            store.GetInt(Keys.BossStarTotal));
    }
}

/// <summary>Who has started the game.</summary>
public sealed record UpToCloudAwake(string DeviceID, string UserName = "");

/// <summary>One fighter's upgrades and skin.</summary>
public sealed record EachFighter(string DeviceID, string IdFighter, int LvMax, int Powers, int Own, int OwnSkin, int PiecesSkin)
{
    public static EachFighter Read(int type)
    {
        var (store, device) = (World.Current.Store, World.Current.Platform.DeviceId);
        // IdFighter ends with the device id, and Masked relies on that: it cuts as many characters
        // as the unmasked id has and appends the masked one. Type 2 on a device with a
        // 20-character id thus keeps "2_", followed by four characters and "***".
        return new(
            device,
            $"{type.Plain()}_{device}",
            store.GetInt(Keys.LimitLv(type)),
            store.GetInt(Keys.Power(type)),
            store.GetInt(Keys.FighterOwned(type)),
            store.GetInt(Keys.SkinOwned(type)),
            store.GetInt(Keys.SkinPieces(type)));
    }

    /// <summary>The record as it may be logged.</summary>
    public EachFighter Masked() => this with
    {
        DeviceID = Secrets.Mask(DeviceID),
        IdFighter = IdFighter[..^DeviceID.Length] + Secrets.Mask(DeviceID),
    };
}

/// <summary>The stock of each item.</summary>
public sealed record Booster(
    string DeviceID, int B, int P, int Live, int Rocket, int Shield,
    int CountFighter2, int CountFighter3, int CountFighter4, int CountFighter5, int CountFighter6, int CountFighter7)
{
    public static Booster Read()
    {
        // Items 0 to 4 are the boosters and 5 to 10 the trials. CountFighter2 takes item 5, which
        // Items.FighterOf maps to fighter type 1, so the numbers in these names run one above the
        // type.
        return new(
            World.Current.Platform.DeviceId,
            Stock(0), Stock(1), Stock(2), Stock(3), Stock(4), Stock(5), Stock(6), Stock(7), Stock(8), Stock(9), Stock(10));

        static int Stock(int item) => World.Current.Store.GetInt(Keys.Present(item));
    }
}

/// <summary>The stock of each kind of lucky box.</summary>
public sealed record LuckyBox(string DeviceID, int box1, int box2, int box3, int box4, int box5)
{
    public static LuckyBox Read()
    {
        // Kinds count from 0 and the members from 1: box1 is the commonest kind, the first entry
        // of Keys.Boxes.
        return new(World.Current.Platform.DeviceId, Stock(0), Stock(1), Stock(2), Stock(3), Stock(4));

        static int Stock(int kind) => World.Current.Store.GetInt(Keys.Boxes[kind]);
    }
}
