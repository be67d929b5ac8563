namespace Vorlakin.Game.Core;

/// <summary>Keeps credentials out of the log.</summary>
public static class Secrets
{
    private const int Shown = 4;

    /// <summary>Enough of an id to tell two apart in a log, and too little to log in with.</summary>
    public static string Mask(string id) => id.Length == 0 ? "" : id.Length < 4 * Shown ? "***" : id[..Shown] + "***";
}
