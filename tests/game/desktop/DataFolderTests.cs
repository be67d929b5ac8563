using Vorlakin.Desktop;

namespace Vorlakin.Game.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vorlakin-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_folder_that_refuses_writes_plays_level_1_from_the_save_as_it_stands_and_leaves_every_file_whole()
    {
        var saved = WriteSave();

        // Each file that the game would make or replace is barred by a folder of that name, as a read-only mount bars them all.
        foreach (var barred in new[] { "game.lock", LogFile.FileName, "device-id.tmp", Online.Notifications.FileName })
            Directory.CreateDirectory(Path.Combine(folder, barred));
        var before = Files();

        var log = new Log();
        using var launch = new LaunchFolder(folder, service: null, log);
        using var run = Launch(launch, log);
        Assert.Equal((3, 777), (run.Store.GetInt(Keys.LevelsCleared), run.Store.GetInt(Keys.Gold)));

        var outcome = new Sortie(run.StartPlay(1).WaitUntilArmed(), new Bot(run, BotSkill.Ace)) { HasSpareLives = true }.Fly();
        Assert.Equal(Outcome.Won, outcome);
        Assert.NotEqual(saved.Snapshot().Int, run.Store.Snapshot().Int);
        Assert.True(run.IsShown("SaveFailing"));

        launch.Save.Store.Flush();
        Assert.Equal(before, Files());
    }

    [Fact]
    public void A_new_folder_is_made_for_its_owner_only_whatever_the_umask()
    {
        if (OperatingSystem.IsWindows())
            return;
        var made = Path.Combine(folder, "made", "here");
        var before = Umask(0);
        try
        {
            new LaunchFolder(made, service: null, new Log()).Dispose();
        }
        finally
        {
            Umask(before);
        }

        const UnixFileMode owner = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        Assert.Equal((owner, owner), (File.GetUnixFileMode(made), File.GetUnixFileMode(Path.GetDirectoryName(made)!)));
    }

    [Fact]
    public void A_folder_that_takes_no_new_file_runs_offline_and_changes_none_of_the_files_that_it_has()
    {
        WriteSave();
        File.WriteAllText(Path.Combine(folder, Online.Notifications.FileName), "[]");
        File.WriteAllText(Path.Combine(folder, "device-id"), "0123456789abcdef0123456789abcdef");
        File.WriteAllText(Path.Combine(folder, LogFile.FileName), "the run before\n");
        File.WriteAllText(Path.Combine(folder, "game.lock"), "");

        // A folder where the save's new file goes turns it away, as a folder that takes no new file does; what is there stays writable.
        Directory.CreateDirectory(Path.Combine(folder, "save.json.tmp"));
        var before = Files();

        var log = new Log();
        using (var launch = new LaunchFolder(folder, service: null, log))
        {
            using var run = Launch(launch, log);
            run.StartPlay(1).WaitUntilArmed().Wait(30);

            Assert.Null(run.World.Platform.ServiceUrl);
            Assert.Contains("save.json.tmp", run.TextOf("SaveFailing"));
        }

        Assert.Equal(before, Files());
    }

    private Store WriteSave()
    {
        var saved = new Store();
        Saves.SkipIntroductions(saved);
        saved.SetInt(Keys.LevelsCleared, 3);
        saved.SetInt(Keys.Gold, 777);
        using var file = File.Create(Path.Combine(folder, SaveFile.FileName));
        saved.Snapshot().WriteTo(file);
        return saved;
    }

    private static GameRun Launch(LaunchFolder launch, Log log)
    {
        var run = GameRun.Launch(options: new WorldOptions { Store = launch.Save.Store, Log = log, Platform = launch.Platform(log) }).WaitForHome();
        SaveNotices.AddTo(run.World, launch.Save);
        return run;
    }

    private Dictionary<string, string> Files() => Directory.EnumerateFileSystemEntries(folder).ToDictionary(
        entry => Path.GetFileName(entry), entry => File.Exists(entry) ? Convert.ToHexString(File.ReadAllBytes(entry)) : "folder");

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "umask")]
    private static extern uint Umask(uint mask);
}
