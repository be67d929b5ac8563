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
            save.Store.SetFloat("broken", float.NaN);
        }

        using var again = Open();
        var store = again.Store;
        Assert.Equal((true, false), (store.Has("zero"), store.Has("missing")));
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

        Assert.Equal(["fighter", "gold"], Assert.Single(writer.Snapshots).Int.Keys.Order());
    }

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
            save.Store.Flush();
            save.Store.SetInt("gold", 2);
        }

        folder.Write(SaveFile.FileName, broken);

        using var again = Open();
        Assert.Equal((SaveState.RestoredFromBackup, 1), (again.State, again.Store.GetInt("gold")));
        Assert.Equal(broken, File.ReadAllText(folder["save.json.unreadable1"]));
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
        var random = new RandomSource(3);
        var latest = 0;
        for (var kill = 0; kill < 200; kill++)
        {
            var hammer = new ProcessStartInfo("dotnet", [SaveHammer.Path, folder.Root]) { RedirectStandardOutput = true };
            using (var writer = Process.Start(hammer)!)
            {
                Assert.Equal(SaveHammer.Ready, writer.StandardOutput.ReadLine());
                Thread.Sleep(random.Range(0, 12));
                writer.Kill();
                writer.WaitForExit();
            }

            using var save = Open();
            var values = save.Store.Snapshot().Int.Values;
            Assert.Equal((SaveState.Sound, SaveHammer.Keys), (save.State, values.Count));
            var round = Assert.Single(values.Distinct());
            Assert.True(round > latest);
            latest = round;
        }
    }

    private SaveFile Open() => new(folder.Root, log);

    /// <summary>Every file but the lock, which is held.</summary>
    private Dictionary<string, string> Files() => Directory.EnumerateFiles(folder.Root).Where(file => !file.EndsWith(".lock"))
        .ToDictionary(file => Path.GetFileName(file), file => Convert.ToHexString(File.ReadAllBytes(file)));

    private int GoldOnDisk() => SaveData.Parse(File.ReadAllText(folder[SaveFile.FileName])).Int["gold"];

    private sealed class Recorder : ISaveWriter
    {
        public List<SaveData> Snapshots { get; } = [];

        public void Write(SaveData snapshot) => Snapshots.Add(snapshot);

        public void Flush()
        {
        }
    }
}
