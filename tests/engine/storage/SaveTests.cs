/*
 * Checks that saved values outlive relaunches, broken files, failing writes and killed processes.
 * Open makes a SaveFile on the test's own temporary folder and holds its lock until it is
 * disposed, so a test has to close one before it opens the next. Disposing also writes what has
 * changed. SaveTwice prepares a save with a backup behind it, and GoldOnDisk reads the file
 * itself, past the store. The last test starts SaveHammer as a separate process and kills it.
 */
using System.Diagnostics;

namespace Vorlakin.Engine.Tests;

public sealed class SaveTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Log log = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_survive_a_relaunch_and_a_key_holds_one_type()
    {
        using (var save = Open())
        {
            save.Store.SetInt("zero", 0);
            save.Store.SetInt("name", 5);
            save.Store.SetString("name", "Gà \"con\"");
            save.Store.SetFloat("factor", 0.7f);
            // JSON has no number for NaN, and this value must not cost the others their place in
            // the file.
            save.Store.SetFloat("broken", float.NaN);
        }

        using var again = Open();
        var store = again.Store;
        Assert.Equal((true, false), (store.Has("zero"), store.Has("missing")));
        // The text took the place of the number under the same key, so GetInt falls back to 0.
        Assert.Equal((0, "Gà \"con\"", 0.7f), (store.GetInt("name"), store.GetString("name"), store.GetFloat("factor")));
    }

    [Fact]
    public void A_change_is_handed_over_whole_between_steps_and_within_a_second()
    {
        var writer = new Recorder();
        var world = new World(new WorldOptions { Store = new Store(writer: writer) });
        world.Replies.Post(() =>
        {
            world.Store.SetInt("gold", 0);
            world.Store.SetInt("fighter", 1);
        });

        for (var i = 0; i < Clock.StepsPerSecond; i++)
            world.Step();

        // One snapshot with both keys shows that the store was not handed over between the two
        // changes, and that a second of steps brings one write.
        Assert.Equal(["fighter", "gold"], Assert.Single(writer.Snapshots).Int.Keys.Order());
    }

    /// <summary>
    /// The texts are empty, cut off, of the wrong type, too large for an int, and not an object.
    /// Each has to count as unreadable as a whole and not be read in part.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"Int\": { \"gold\": 2")]
    [InlineData("{ \"Int\": { \"gold\": \"many\" } }")]
    [InlineData("{ \"Int\": { \"gold\": 1e40 } }")]
    [InlineData("[1]")]
    public void An_unreadable_save_is_set_aside_and_the_backup_is_used(string broken)
    {
        using (var save = Open())
        {
            save.Store.SetInt("gold", 1);
            // The flush makes this a write of its own, so the write on disposal turns it into the
            // backup with gold 1.
            save.Store.Flush();
            save.Store.SetInt("gold", 2);
        }

        folder.Write(SaveFile.FileName, broken);

        using var again = Open();
        Assert.Equal((SaveState.RestoredFromBackup, 1), (again.State, again.Store.GetInt("gold")));
        Assert.Equal(broken, File.ReadAllText(folder["save.json.unreadable1"]));
    }

    [Fact]
    public void A_text_too_long_to_be_written_back_is_a_bad_value_and_a_write_that_fails_ends_nothing()
    {
        var tooLong = new string('a', SaveData.MostTextLength + 1);
        SaveTwice();
        // This is well-formed JSON, so only the limit on the text's length makes it unreadable.
        folder.Write(SaveFile.FileName, $"{{ \"Int\": {{ \"gold\": 5 }}, \"String\": {{ \"name\": \"{tooLong}\" }} }}");

        using var again = Open();
        Assert.Equal((SaveState.RestoredFromBackup, 1), (again.State, again.Store.GetInt("gold")));
        Assert.True(File.Exists(folder["save.json.unreadable1"]));

        Assert.Throws<ArgumentException>(() => again.Store.SetString("name", tooLong));
        // Writing directly goes past the check in SetString and makes the write itself fail. The
        // failure has to show in WriteError and not as an exception.
        again.Write(new SaveData { String = { ["name"] = tooLong } });
        again.Flush();
        Assert.NotNull(again.WriteError);

        again.Store.SetInt("gold", 3);
        again.Store.Flush();
        Assert.Equal((null, 3), (again.WriteError, GoldOnDisk()));
    }

    [Theory]
    [InlineData(SaveFile.FileName, 1)]
    [InlineData("save.json.bak", 0)]
    public void A_save_that_is_there_and_cannot_be_opened_ends_the_launch_and_is_never_written_over(string file, int goldLeft)
    {
        // A link to itself opens for nobody, as every file of a folder that lists but lets nothing open does for its user.
        SaveTwice();
        // In the backup's case the save goes too, so that the launch has to turn to the backup.
        // Distinct keeps the other case from naming one file twice.
        foreach (var replaced in new[] { SaveFile.FileName, file }.Distinct())
            File.Delete(folder[replaced]);
        File.CreateSymbolicLink(folder[file], folder[file]);
        var before = Directory.GetFileSystemEntries(folder.Root).Order().ToList();

        Assert.Contains("cannot be opened", Assert.Throws<IOException>(Open).Message);
        Assert.Equal(before, Directory.GetFileSystemEntries(folder.Root).Order());
        // The link is read without being followed, which shows that no real file has taken its
        // place.
        Assert.Equal(folder[file], File.ResolveLinkTarget(folder[file], returnFinalTarget: false)?.FullName);

        File.Delete(folder[file]);
        using var again = Open();
        // With the link gone, the first case finds the backup with gold 1 and the second finds
        // nothing, hence 0.
        Assert.Equal(goldLeft, again.Store.GetInt("gold"));
    }

    [Theory]
    [InlineData(SaveFile.FileName, SaveState.RestoredFromBackup, 1)]
    [InlineData("save.json.bak", SaveState.Sound, 2)]
    [InlineData("save.json.tmp", SaveState.Sound, 2)]
    [InlineData("game.lock", SaveState.Sound, 2)]
    public void A_folder_where_a_file_of_the_save_goes_is_named_until_it_is_moved(string name, SaveState state, int gold)
    {
        SaveTwice();
        // The temporary file and the lock may not exist at this point, and a folder can only be
        // made where no file has the name.
        if (File.Exists(folder[name]))
            File.Delete(folder[name]);
        var obstacle = Directory.CreateDirectory(folder[name]);

        using var again = Open();
        Assert.Equal((state, gold), (again.State, again.Store.GetInt("gold")));
        again.Store.SetInt("gold", 3);
        again.Store.Flush();
        Assert.Equal(name, again.Obstacle);
        Assert.NotNull(again.WriteError);

        obstacle.Delete();
        // Nothing has changed since the failed flush, so this one has to write what that flush
        // left over.
        again.Store.Flush();
        Assert.Equal((null, null, 3), (again.Obstacle, again.WriteError, GoldOnDisk()));
    }

    [Fact]
    public void A_folder_without_a_name_ends_the_launch_with_words()
    {
        Assert.Equal("The data folder has no name.", Assert.Throws<IOException>(() => new SaveFile("", log)).Message);
    }

    [Fact]
    public void A_second_game_on_the_folder_is_refused()
    {
        using var first = Open();

        Assert.Contains("already running", Assert.Throws<IOException>(Open).Message);
    }

    [Fact]
    public void A_failed_write_is_reported_spares_the_save_and_is_made_good()
    {
        using var save = Open();
        save.Store.SetInt("gold", 1);
        save.Store.Flush();
        // A folder under the name of the temporary file makes the write fail before the save is
        // touched.
        var obstacle = Directory.CreateDirectory(folder["save.json.tmp"]);

        save.Store.SetInt("gold", 2);
        save.Store.Flush();
        Assert.NotNull(save.WriteError);
        Assert.Equal(1, GoldOnDisk());

        obstacle.Delete();
        save.Store.Flush();
        Assert.Null(save.WriteError);
        Assert.Equal(2, GoldOnDisk());
    }

    [Fact]
    public void A_folder_that_refuses_writes_is_played_from_untouched_and_taken_up_once_it_takes_them()
    {
        using (var save = Open())
        {
            save.Store.SetInt("gold", 1);
            save.Store.Flush();
        }

        // This leaves a backup with gold 1 behind a save that is cut off, in a folder where the
        // next write will fail.
        File.Move(folder[SaveFile.FileName], folder["save.json.bak"]);
        folder.Write(SaveFile.FileName, "{ \"Int\": { \"gold\": 2");
        var obstacle = Directory.CreateDirectory(folder["save.json.tmp"]);
        var before = Files();

        using var again = Open();
        Assert.Equal((SaveState.RestoredFromBackup, 1), (again.State, again.Store.GetInt("gold")));
        Assert.NotNull(again.WriteError);
        again.Store.SetInt("gold", 3);
        again.Store.Flush();
        Assert.NotNull(again.WriteError);
        // While writes fail, even the unreadable save stays under its own name. It is set aside
        // only with the first write that succeeds, below.
        Assert.Equal(before, Files());

        obstacle.Delete();
        again.Store.Flush();
        Assert.Null(again.WriteError);
        Assert.Equal(3, GoldOnDisk());
        Assert.Equal("{ \"Int\": { \"gold\": 2", File.ReadAllText(folder["save.json.unreadable1"]));
    }

    [Fact]
    public void A_writer_killed_at_200_random_moments_always_leaves_a_whole_snapshot()
    {
        // The fixed seed repeats the same delays in each run, though the moment at which a kill
        // lands still varies with the machine.
        var random = new RandomSource(3);
        var latest = 0;
        for (var kill = 0; kill < 200; kill++)
        {
            var hammer = new ProcessStartInfo("dotnet", [SaveHammer.Path, folder.Root]) { RedirectStandardOutput = true };
            using (var writer = Process.Start(hammer)!)
            {
                // The hammer says this once its first round is flushed, so there is a new round on
                // disk before the kill.
                Assert.Equal(SaveHammer.Ready, writer.StandardOutput.ReadLine());
                Thread.Sleep(random.Range(0, 12));
                writer.Kill();
                // The process has to be gone, and its lock with it, before the folder can be
                // opened.
                writer.WaitForExit();
            }

            using var save = Open();
            var values = save.Store.Snapshot().Int.Values;
            Assert.Equal((SaveState.Sound, SaveHammer.Keys), (save.State, values.Count));
            // A round sets all 300 keys to its own number, so a second value would mean a mixture
            // of two snapshots.
            var round = Assert.Single(values.Distinct());
            // Each hammer starts one above the round it finds, so the number has to grow with each
            // kill.
            Assert.True(round > latest);
            latest = round;
        }
    }

    private SaveFile Open() => new(folder.Root, log);

    /// <summary>Leaves gold 2 in the save and 1 in its backup.</summary>
    private void SaveTwice()
    {
        using var save = Open();
        save.Store.SetInt("gold", 1);
        // Without this flush both values would go out in one write and no backup with gold 1 would
        // be left.
        save.Store.Flush();
        save.Store.SetInt("gold", 2);
    }

    /// <summary>Every file but the lock, which is held.</summary>
    private Dictionary<string, string> Files() => Directory.EnumerateFiles(folder.Root).Where(file => !file.EndsWith(".lock"))
        .ToDictionary(file => Path.GetFileName(file), file => Convert.ToHexString(File.ReadAllBytes(file)));

    private int GoldOnDisk() => SaveData.Parse(File.ReadAllText(folder[SaveFile.FileName])).Int["gold"];

    /// <summary>
    /// Stands in for the file and keeps the snapshots in the order they were handed over. Write is
    /// done when it returns, so Flush has nothing to wait for.
    /// </summary>
    private sealed class Recorder : ISaveWriter
    {
        public List<SaveData> Snapshots { get; } = [];

        public void Write(SaveData snapshot) => Snapshots.Add(snapshot);

        public void Flush()
        {
        }
    }
}
