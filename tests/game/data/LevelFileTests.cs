/*
 * Checks how level files, difficulty rows, look-ups and level scripts are read, and what remains
 * when a file is flawed. Each test has a temporary folder and a world of its own, set up in the
 * constructor and removed in Dispose, so files written by one test do not reach another. ReadPool
 * loads an edited copy of the shared level file, while Create adds an ImportXML that already holds
 * a small default level. Results are judged by the loaded records and by Errors, which filters the
 * log of the world.
 */
using System.Globalization;
using System.Xml;
using Vorlakin.Game.Core.Xml;

namespace Vorlakin.Game.Tests;

public sealed class LevelFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly World world;
    private readonly World.Scope scope;

    public LevelFileTests()
    {
        Directory.CreateDirectory($"{folder}/levels");
        world = new World(new WorldOptions { Assets = new Assets(folder), Platform = new Platform { DataFolder = folder } });
        // The world stays entered for the whole test; Dispose leaves it before the folder is
        // deleted.
        scope = world.Enter();
    }

    /// <summary>
    /// Evaluated anew at each use, so it shows the log as it stands at that moment.
    /// </summary>
    private IEnumerable<string> Errors => world.Log.Lines.Where(line => line.Level >= LogLevel.Error).Select(line => line.Text);

    public void Dispose()
    {
        scope.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Floats_read_the_same_under_every_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // Comma and point swap roles here, so a parse that followed the current culture would take
        // the point in -1.52 for a group separator and give -152.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            Assert.Equal(-1.52f, ReadPool().infomationlevel[0].basic[0].veloboom.speed);
            Assert.Empty(Errors);
        }
        finally
        {
            // Restored even after a failed assertion, so that later work on this thread does not
            // inherit the odd separators.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData("Health=\"80\"", "", "Level[2]/Basics/Wave[2]/Thongsocoban has no attribute Health")]
    [InlineData("Health=\"80\"", "Health=\"1.5\"", "Health=\"1.5\", which is no whole number")]
    [InlineData("Speed=\"-1.74\"", "Speed=\"-1,74\"", "Level[2]/Basics/Wave[1]/Veloboom has Speed=\"-1,74\", which is no number")]
    public void A_flaw_ends_the_reading_and_keeps_what_was_read(string sound, string flawed, string reason)
    {
        // Replace changes each match in the text, yet a single error is expected, because reading
        // stops at the first flaw.
        var pool = ReadPool(text => text.Replace(sound, flawed));

        Assert.Contains(reason, Assert.Single(Errors));
        Assert.StartsWith("InfomationLevel", Errors.Single());
        // The first level was read before the flaw and keeps its 40. The third has its records in
        // place but was never filled, so its health is 0.
        Assert.Equal((40, 0), (pool.infomationlevel[0].basic[0].health, pool.infomationlevel[2].basic[0].health));
        // Drawing from a half-read pool only has to finish without an exception, so nothing is
        // asserted on it.
        pool.XepRanDom();
    }

    [Theory]
    [InlineData("</Levels>", "")]
    [InlineData("<Levels>", "<!-- --><Levels>")]
    public void A_file_without_an_outline_gives_no_levels(string sound, string flawed)
    {
        Assert.False(ReadPool(text => text.Replace(sound, flawed)).HasLevel(0));
        Assert.Single(Errors);
    }

    [Fact]
    public void Every_endless_draw_fills_fifty_waves_band_by_band()
    {
        var pool = ReadPool();
        // Select is lazy, so the draws and the assertion inside it run only when ToList is called
        // below.
        var draws = Enumerable.Range(0, 5).Select(_ =>
        {
            pool.XepRanDom();
            var waves = pool.ENDLESSGHEP.Waves.OrderBy(wave => wave.ID).ToList();
            // Five waves go to each band: IDs 0 to 4 give band 1, and ID 49 gives 49 / 5 + 1 = 10.
            Assert.Equal(Enumerable.Range(0, 50).Select(id => (id, id / 5 + 1)), waves.Select(wave => (wave.ID, wave.Difficulty)));
            return string.Join(",", waves.Select(wave => wave.Name));
        });

        Assert.Distinct(draws.ToList());
    }

    [Fact]
    public void A_difficulty_row_with_a_misspelt_factor_keeps_the_factors_before_it()
    {
        var text = Assets.Shared.ReadText("levels/Info_Difficulty.xml").Replace("voloboom_max=\"0.75\"", "veloboom_max=\"0.75\"");
        File.WriteAllText($"{folder}/levels/Info_Difficulty.xml", text);
        // The array is taken before the step, so the assertions see the factors only as long as
        // the step does not put another array in its place.
        var rows = world.Scenes.Root.AddChild("Difficulty").Add<Level_Of_Difficulty>().eachDifficulty;
        world.Step();

        Assert.Contains("Hard/DifficultyBasic has no attribute voloboom_max", Assert.Single(Errors));
        // Hard keeps the 1.5 read before the misspelt name, and the row after it still has a
        // health of 1.
        Assert.Equal((1.5f, 1f, 1f), (rows[1].difficultyBasic.health, rows[1].difficultyBasic.speed, rows[2].difficultyBasic.health));
    }

    [Fact]
    public void The_look_up_finds_nodes_by_value_index_and_name()
    {
        File.WriteAllText($"{folder}/levels/missions.xml", "<Missions><Daily><A id='1'/><B id='2'/></Daily></Missions>");
        var daily = new ReadXML("missions", 0);

        // A value that no node has and an index past the end both give null, not an exception.
        XmlNode?[] found =
        [
            daily.getDataByValue("id", "2"), daily.getDataByValue("id", "3"),
            daily.getDataByIndex(0), daily.getDataByIndex(2), daily.getDataByName("Daily"),
        ];
        Assert.Equal(["B", null, "A", null, "Daily"], found.Select(node => node?.Name));
    }

    [Fact]
    public void The_developers_file_goes_out_and_comes_back_edited()
    {
        Create(new ImportXML { isCanBeWriteXML = true });
        var text = File.ReadAllText($"{folder}/levels.xml");
        Assert.Contains("<infomationLevel><InfoLevel><basic><Basic><ID>0</ID><health>40</health>", text);

        File.WriteAllText($"{folder}/levels.xml", text.Replace("<health>40</health>", "<health>77</health>"));
        // The new holder starts with health 40 again, so 77 can only have come from the edited
        // file.
        var level = Create(new ImportXML { isCanBeReadXML = true }).infomationlevel[0];
        Assert.Equal((77, 2.5f, 3), (level.basic[0].health, level.basic[0].timeRun, level.Boss[0].ID_BOSS));
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData("<Nonsense/>", 1)]
    [InlineData("", 0)]
    public void A_failed_import_leaves_the_levels_playable(string? file, int errors)
    {
        if (file != null)
            File.WriteAllText($"{folder}/levels.xml", file);

        // The two waves are the hens and the boss that Create put in. A missing or unknown file
        // logs one error, an empty one none, and the default level survives all three.
        Assert.Equal(2, Create(new ImportXML { isCanBeReadXML = true }).countWaveEachLV[0]);
        Assert.Equal(errors, Errors.Count());
    }

    [Theory]
    [InlineData("hens 51", "hens needs a number from 1 to 50")]
    [InlineData("hens 3 health=90", "health means nothing on this line")]
    [InlineData("hens 3 dive=low", "dive=low is none of: chase, hit, rise")]
    [InlineData("rocks every=0,5", "every=0,5 is no number")]
    [InlineData("ducks 3", "ducks is no kind of wave")]
    public void A_script_line_with_a_mistake_is_named_and_left_out(string line, string reason)
    {
        // The mistake sits between a line with a trailing remark and an indented one, and ends in
        // a carriage return, so these have to be accepted too.
        var level = Assert.Single(LevelScript.Read(world.Log, ("test.txt", $"level 1 # first\n{line}\r\n  hens 7 eggs"))).ToRecords();

        Assert.Equal($"test.txt, line 2: {reason}.", Assert.Single(Errors));
        // The good line gets ID 0, so a line left out does not use up a number.
        Assert.Equal((0, 7, true), level.basic.Select(wave => (wave.ID, wave.TypeOfWave, wave.istrung)).Single());
    }

    /// <summary>
    /// The default level is set before Add, and callers read the file or the levels straight
    /// afterwards without a step, so import and export have to be done by the time Add returns.
    /// </summary>
    private ImportXML Create(ImportXML holder)
    {
        holder.infomationlevel = [LevelScript.Read(world.Log, ("", "level 1\nhens 3 fixed pace=2.5\nboss 3"))[0].ToRecords()];
        holder.tongsolv = 1;
        return world.Scenes.Root.AddChild("Holder").Add(holder);
    }

    /// <summary>
    /// Without an edit the shared text is written unchanged. Ten steps are run before the pool is
    /// handed back, so callers find the reading finished.
    /// </summary>
    private ImportXMLParent ReadPool(Func<string, string>? edit = null)
    {
        var file = $"{folder}/levels/InfomationLevel.xml";
        File.WriteAllText(file, (edit ?? (text => text))(Assets.Shared.ReadText("levels/InfomationLevel.xml")));
        var pool = world.Scenes.Root.AddChild("Pool").Add(new ImportXMLParent { controller = new Done_GameController() });
        for (var i = 0; i < 10; i++)
            world.Step();
        return pool;
    }
}
