namespace Vorlakin.Engine;

/// <summary>What the game asks of the machine that it runs on. The defaults suit a headless run.</summary>
public sealed record Platform
{
    /// <summary>The folder of the save and of cached files; none for a run that must leave nothing on disk.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The data folder refused writes at launch: the run reads what is there and changes none of it.</summary>
    public bool IsDataFolderReadOnly { get; init; }

    /// <summary>The account's only credential: never log or show it whole.</summary>
    public string DeviceId { get; init; } = Guid.NewGuid().ToString("N");

    /// <summary>Where the online service answers; none for a run that is offline.</summary>
    public Uri? ServiceUrl { get; init; }

    public string PackageId { get; init; } = "game.vorlakin";

    public string Version { get; init; } = typeof(Platform).Assembly.GetName().Version!.ToString(3);

    /// <summary>The user's language as a two-letter code.</summary>
    public string Language { get; init; } = "en";

    /// <summary>Whether the player is signed in to a game service of the machine's own.</summary>
    public bool IsGameServiceSignedIn { get; init; }

    /// <summary>Opens a web address in the user's browser.</summary>
    public Action<Uri> OpenUrl { get; init; } = _ => { };

    /// <summary>Plays a local video file at a size in pixels; none on a machine that cannot.</summary>
    public Func<string, Vector2, IVideo?> OpenVideo { get; init; } = (_, _) => null;

    /// <summary>Asks the host to close the game; it raises app-quit when it does.</summary>
    public Action RequestQuit { get; init; } = () => { };

    /// <summary>How much of the art and sound is ready to be drawn and played, from 0 to 1.</summary>
    public Func<float> ContentProgress { get; init; } = () => 1;
}
