using Vorlakin.Desktop;

namespace Vorlakin.Playtest;

/// <summary>What the player is told about a damaged save, a full disk and a folder or a pipe in the way.</summary>
internal sealed class SaveShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        Of("restored", SaveState.RestoredFromBackup), Of("lost", SaveState.Lost), Of("failing", SaveState.Sound),
        Of("blocked", SaveState.Sound, (SaveFile.FileName + ".tmp", true)), Of("blocked-pipe", SaveState.Sound, (SaveFile.FileName + ".bak", false)),
    ];

    private static Shot Of(string name, SaveState state, (string, bool)? obstacle = null) => new($"save/{name}", studio =>
    {
        var world = new World(new WorldOptions { Platform = new Platform { Language = studio.Language } });
        SaveNotices.AddTo(world, state, () => state == SaveState.Sound, () => obstacle);
        for (var i = 0; i < Clock.StepsPerSecond; i++)
            world.Step();
        studio.Snap(world);
    });
}
