using Vorlakin.Protocol;

namespace Vorlakin.Game.Online.Tavrendo;

/// <summary>The part of the geolocation answer that the game reads.</summary>
public sealed record IpLocation(string? country);

public static class CheckIPInternet
{
    /// <summary>Looks up the player's country by name; the callback gets the empty text when that fails.</summary>
    public static void CheckIPCountry(Component owner, Action<string> callback) => owner.StartRoutine(LookUp(callback));

    private static IEnumerator<Wait> LookUp(Action<string> callback)
    {
        var reply = Web.Get(Web.Service(Routes.Country));
        yield return Wait.For(reply);
        callback(JsonText.Parse<IpLocation>(reply.Text)?.country ?? "");
    }
}
