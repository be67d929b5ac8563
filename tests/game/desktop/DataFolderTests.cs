using Vorlakin.Desktop;

namespace Vorlakin.Game.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vorlakin-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_folder_that_refuses_writes_plays_level_1_from_the_save_as_it_stands_and_leaves_every_file_whole()
    {
        var saved = new Store();
        Saves.SkipIntroductions(saved);
        saved.SetInt(Keys.LevelsCleared, 3);
        saved.SetInt(Keys.Gold, 777);
        using (var file = File.Create(Path.Combine(folder, SaveFile.FileName)))
            saved.Snapshot().WriteTo(file);

        // Each file that the game would make or replace is barred by a folder of that name, as a read-only mount bars them all.
        foreach (var barred in new[] { "game.lock", LogFile.FileName, "device-id.tmp", Online.Notifications.FileName })
            Directory.CreateDirectory(Path.Combine(folder, barred));
        var before = Files();

        var log = new Log();
        using var save = new SaveFile(folder, log);
        using var logFile = new LogFile(folder, log);
        var options = new WorldOptions
        {
            Store = save.Store,
            Log = log,
            Platform = new Platform { DataFolder = folder, DeviceId = DataFolder.DeviceId(folder, log) },
        };
        using var run = GameRun.Launch(options: options).WaitForHome();
        SaveNotices.AddTo(run.World, save.State, () => save.WriteError != null);
        Assert.Equal((3, 777), (run.Store.GetInt(Keys.LevelsCleared), run.Store.GetInt(Keys.Gold)));

        var outcome = new Sortie(run.StartPlay(1).WaitUntilArmed(), new Bot(run, BotSkill.Ace)) { HasSpareLives = true }.Fly();
        Assert.Equal(Outcome.Won, outcome);
        Assert.NotEqual(saved.Snapshot().Int, run.Store.Snapshot().Int);
        Assert.True(run.IsShown("SaveFailing"));

        save.Store.Flush();
        Assert.Equal(before, Files());
    }

    private Dictionary<string, string> Files() => Directory.EnumerateFileSystemEntries(folder).ToDictionary(
        entry => Path.GetFileName(entry), entry => File.Exists(entry) ? Convert.ToHexString(File.ReadAllBytes(entry)) : "folder");
}
