/*
 * Checks that the game starts, plays and keeps its progress when its data folder cannot be used as
 * it should. Each test fills a temporary folder with WriteSave, puts folders, pipes, sockets or
 * links where files belong, and opens it through LaunchFolder and Launch, which hand the folder's
 * store and platform to a real run. Afterwards the tests compare the folder with what it held
 * before, mostly through Files. A run must be disposed before its LaunchFolder, and the nested
 * using statements see to that.
 */
using System.Net.Sockets;
using Vorlakin.Desktop;

namespace Vorlakin.Game.Tests;

public sealed class DataFolderTests : IDisposable
{
    /// <summary>What stands where a file of the save goes: none of them can be read or written as a file.</summary>
    public enum NotAFile { Pipe, Socket, Device }

    private readonly string folder = Directory.CreateTempSubdirectory("vorlakin-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_folder_that_refuses_writes_plays_level_1_from_the_save_as_it_stands_and_leaves_every_file_whole()
    {
        var saved = WriteSave();

        // Each file that the game would make or replace is barred by a folder of that name, as a read-only mount bars them all.
        foreach (var barred in new[] { "game.lock", LogFile.FileName, "device-id.tmp", Online.Notifications.FileName })
            Directory.CreateDirectory(Path.Combine(folder, barred));
        // Taken once the bars are in place, so that they too count among the things that must not
        // change.
        var before = Files();

        var log = new Log();
        using var launch = new LaunchFolder(folder, service: null, log);
        using var run = Launch(launch, log);
        Assert.Equal((3, 777), (run.Store.GetInt(Keys.LevelsCleared), run.Store.GetInt(Keys.Gold)));

        var outcome = new Sortie(run.StartPlay(1).WaitUntilArmed(), new Bot(run, BotSkill.Ace)) { HasSpareLives = true }.Fly();
        Assert.Equal(Outcome.Won, outcome);
        // The won level has to change the numbers in memory; otherwise there would be nothing
        // unsaved and the unchanged files below would prove nothing.
        Assert.NotEqual(saved.Snapshot().Int, run.Store.Snapshot().Int);
        Assert.True(run.IsShown("SaveFailing"));

        // Neither save.json nor save.json.tmp is barred here, so a flush that went ahead would
        // show up in the comparison.
        launch.Save.Store.Flush();
        Assert.Equal(before, Files());
    }

    [Fact]
    public void A_new_folder_is_made_for_its_owner_only_whatever_the_umask()
    {
        if (OperatingSystem.IsWindows())
            return;
        var made = Path.Combine(folder, "made", "here");
        // A umask of 0 takes no rights away from a new folder, so any that the game grants to
        // others would show. It holds for the whole process, so the finally block puts the old one
        // back for the other tests.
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
        // The parent that is made on the way must be as closed as the folder itself.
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
        // The block closes the run and then the launch before the files are compared, so what they
        // write on closing is checked too.
        using (var launch = new LaunchFolder(folder, service: null, log))
        {
            using var run = Launch(launch, log);
            run.StartPlay(1).WaitUntilArmed().Wait(30);

            Assert.Null(run.World.Platform.ServiceUrl);
            Assert.Contains("save.json.tmp", run.TextOf("SaveFailing"));
        }

        Assert.Equal(before, Files());
    }

    /// <summary>
    /// Four names, each barred by three kinds of thing. In each case the progress must still load,
    /// the next write must fail with a message that names the entry, and the entry must stay where
    /// it is.
    /// </summary>
    [Theory]
    [InlineData(SaveFile.FileName, NotAFile.Pipe)]
    [InlineData(SaveFile.FileName, NotAFile.Socket)]
    [InlineData(SaveFile.FileName, NotAFile.Device)]
    [InlineData("save.json.bak", NotAFile.Pipe)]
    [InlineData("save.json.bak", NotAFile.Socket)]
    [InlineData("save.json.bak", NotAFile.Device)]
    [InlineData("save.json.tmp", NotAFile.Pipe)]
    [InlineData("save.json.tmp", NotAFile.Socket)]
    [InlineData("save.json.tmp", NotAFile.Device)]
    [InlineData("game.lock", NotAFile.Pipe)]
    [InlineData("game.lock", NotAFile.Socket)]
    [InlineData("game.lock", NotAFile.Device)]
    public void Anything_but_a_file_where_a_file_of_the_save_goes_is_named_on_the_strip_and_left_as_it_is(string name, NotAFile kind)
    {
        if (OperatingSystem.IsWindows())
            return;

        // Where the save itself is barred, its backup holds the progress.
        WriteSave(name == SaveFile.FileName ? "save.json.bak" : SaveFile.FileName);
        var path = Path.Combine(folder, name);

        // A socket's file goes when the socket closes.
        using var socket = kind == NotAFile.Socket ? new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified) : null;
        // Binding creates the socket's file, and mkfifo makes a pipe that its owner may read and
        // write (mode 0600). A link to /dev/null stands in for a device, since making a real one
        // takes special rights.
        if (socket != null)
            socket.Bind(new UnixDomainSocketEndPoint(path));
        else if (kind == NotAFile.Pipe)
            Assert.Equal(0, MakeFifo(path, 0b110_000_000));
        else
            File.CreateSymbolicLink(path, "/dev/null");

        var log = new Log();
        using (var launch = new LaunchFolder(folder, service: null, log))
        {
            using var run = Launch(launch, log);
            // Only a barred save.json sends the loader to the backup; with another name barred the
            // save itself is read and counts as sound.
            var told = name == SaveFile.FileName ? SaveState.RestoredFromBackup : SaveState.Sound;
            Assert.Equal((told, 3, 777), (launch.Save.State, run.Store.GetInt(Keys.LevelsCleared), run.Store.GetInt(Keys.Gold)));

            // Moving the gold from 777 to 778 gives the flush something to write, and the step
            // lets the strip take up the result.
            run.Store.SetInt(Keys.Gold, 778);
            launch.Save.Store.Flush();
            run.Step();
            var words = run.Find("SaveFailing").FindInTree<Label>()!;
            Assert.Contains($"{name} is not a file but takes the place of the save", words.Text);
            // The message grows with the file's name and still has to fit its label.
            Assert.False(words.Overflows);
        }

        // File.Exists is true for pipes, sockets and links to devices as well, so this shows only
        // that something is still there.
        Assert.True(File.Exists(path));
        Assert.DoesNotContain(Directory.GetFileSystemEntries(folder), entry => entry.Contains(".unreadable"));
        // Replacing the link with an ordinary file would pass the check above, so the target is
        // looked at too.
        if (kind == NotAFile.Device)
            Assert.Equal("/dev/null", File.ResolveLinkTarget(path, returnFinalTarget: false)?.FullName);
    }

    [Fact]
    public void Pipes_where_the_device_id_and_the_reminders_go_hold_up_no_launch()
    {
        if (OperatingSystem.IsWindows())
            return;
        WriteSave();
        // Opening a pipe normally waits until its other end is opened, so a launch that opened one
        // of these would hang rather than fail.
        string[] pipes = ["device-id", "device-id.tmp", Online.Notifications.FileName];
        foreach (var pipe in pipes)
            Assert.Equal(0, MakeFifo(Path.Combine(folder, pipe), 0b110_000_000));

        var log = new Log();
        using (var launch = new LaunchFolder(folder, service: null, log))
        {
            using var run = Launch(launch, log);
            run.Wait(2);
            // The run needs an id of 32 characters even though no file can supply or keep it.
            Assert.Equal(32, run.World.Platform.DeviceId.Length);
        }

        Assert.All(pipes, pipe => Assert.True(File.Exists(Path.Combine(folder, pipe))));
    }

    /// <summary>
    /// Writes the snapshot straight to the file, without the game's own saving code, and returns
    /// the store so that a test can compare it with later progress. Level 3 and 777 gold are the
    /// numbers that the tests look for.
    /// </summary>
    private Store WriteSave(string file = SaveFile.FileName)
    {
        var saved = new Store();
        Saves.SkipIntroductions(saved);
        saved.SetInt(Keys.LevelsCleared, 3);
        saved.SetInt(Keys.Gold, 777);
        using var stream = File.Create(Path.Combine(folder, file));
        saved.Snapshot().WriteTo(stream);
        return saved;
    }

    /// <summary>
    /// The notices are added once the home screen is up, and they read the state of the same save
    /// that feeds the run's store.
    /// </summary>
    private static GameRun Launch(LaunchFolder launch, Log log)
    {
        var run = GameRun.Launch(options: new WorldOptions { Store = launch.Save.Store, Log = log, Platform = launch.Platform(log) }).WaitForHome();
        SaveNotices.AddTo(run.World, launch.Save);
        return run;
    }

    /// <summary>
    /// Maps each entry's name to its bytes in hex, or to "folder", which no hex text can equal.
    /// Reading a pipe here would wait for a writer, so the tests with pipes do without this.
    /// </summary>
    private Dictionary<string, string> Files() => Directory.EnumerateFileSystemEntries(folder).ToDictionary(
        entry => Path.GetFileName(entry), entry => File.Exists(entry) ? Convert.ToHexString(File.ReadAllBytes(entry)) : "folder");

    /// <summary>
    /// Returns 0 on success. Like umask below it exists only on Unix, so callers leave first on
    /// Windows.
    /// </summary>
    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "mkfifo")]
    private static extern int MakeFifo(string path, uint mode);

    /// <summary>
    /// Sets the mask and returns the one before, which is what the caller needs to restore it.
    /// </summary>
    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "umask")]
    private static extern uint Umask(uint mask);
}
