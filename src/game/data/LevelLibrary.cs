/*
 * Assembles the level data as a tree of components under the stage and hands each holder to the
 * game controller. Build reads the campaign and boss scripts, wraps each set in an ImportXML
 * through AddScripted, then makes the data holder and the trial holder that draws on it. Add gives
 * a holder the shared templates and Furnish its tables, so a table can be adjusted only after
 * Furnish has run. A level's number is its place in the list of scripts.
 */
namespace Vorlakin.Game.Data;

/// <summary>Builds the four holders of levels and the difficulty table, and has the templates that a level is made of.</summary>
public static class LevelLibrary
{
    public static readonly Template Level = new("Parent", _ => { });

    public static readonly Template Wave = new("Wave", root => root.Hide().Add<EnemyLevel2>());

    public static readonly Template Title = new("Title", Controler_Alpha.Build);

    /// <summary>
    /// The spawner starts hidden, since a wave waits until the one before it shows it. The scales
    /// take their length from the explosions, with a 1 for each entry.
    /// </summary>
    public static readonly Template HenSpawner = new("HenSpawner", root => root.Hide().Add(new EnemyLevel1_2
    {
        Explosion = Explosions.Feathers,
        scaleExplosion = Array.ConvertAll(Explosions.Feathers, _ => 1f),
    }));

    /// <summary>
    /// The skin names come from the same rig as the figure, so whichever one a thrown hen draws at
    /// random exists in it.
    /// </summary>
    public static readonly Template ShowerSpawner = new("ShowerSpawner", root => root.Hide().Add(new taothienthach
    {
        anh = Rock.Pictures(),
        type_enemy = RigData.Named("hens/saucer"),
        animationName = "Idle",
        mySkinName = [.. RigData.Named("hens/saucer").Skins.Keys],
    }));

    public static void Build(Stage stage)
    {
        var (game, root) = (stage.Game, stage.Root.AddChild("Levels"));
        root.AddChild("Difficulty").Add<Level_Of_Difficulty>();
        game.xepmau = Array.ConvertAll(FormationTable.Colourings(), looks => new Done_GameController.XEP { CachXepEnemy = looks });

        // The three lists below keep the order of the campaign's levels, as infomationlevel does,
        // so one index serves them all.
        var campaign = ReadScripts(root.World, "campaign");
        game.listSecondsCount = [.. campaign.Select(level => level.DropCooldown)];
        game.StarRequestHard = [.. campaign.Select(level => level.HardStars)];
        game.StarRequestHell = [.. campaign.Select(level => level.HellStars)];
        game.thongtinwave = AddScripted(root, "Campaign", campaign);
        (game.thongtinwave.Ready, game.thongtinwave.Go) = (stage.AddSound("Ready", "level/title"), stage.AddSound("Go", "level/go"));
        game.Boss = AddScripted(root, "Bosses", ReadScripts(root.World, "bosses"));

        var data = game.thongtinwave2 = Add(root, "Data", new ImportXMLParent { controller = game });
        Furnish<Count, WaveBoss>(data);
        // Puts a new array into this holder's own row, which leaves the sizes in FormationTable
        // alone. It has to follow Furnish, which replaces countenemy.
        data.countenemy[XmlLevelHolder.BossCountRow].moinhom = [1];
        (data.meteorites, data.Bosss) = ([Rock.Template, Hens.Thrower], BossTable.Templates());
        game.Xml_TestFighter = Add(root, "Trial", new ImportXMLTest { InfoOfEndless = data });
        game.Xml_TestFighter.ShareTables();
    }

    private static List<ScriptedLevel> ReadScripts(World world, string folder) => LevelScript.Read(
        world.Log,
        from key in world.Assets.Keys($"levels/{folder}", ".txt")
        let file = $"levels/{folder}/{key}.txt"
        select (file, world.Assets.ReadText(file)));

    /// <summary>
    /// The rock must come before the hen in meteorite, because a shower picks entry 0 for rocks and
    /// entry 1 for hens.
    /// </summary>
    private static ImportXML AddScripted(Node root, string name, List<ScriptedLevel> levels)
    {
        var holder = Add(root, name, new ImportXML { _FileName = $"{name}Levels.xml", tongsolv = levels.Count });
        Furnish<ImportXML.Count, ImportXML.WaveBoss>(holder);
        (holder.meteorite, holder.Boss) = ([Rock.Template, Hens.Thrower], BossTable.Templates());
        holder.DelayByTypeLevel = FormationTable.Delays;
        // OnCreate counts waves from this array for tongsolv levels, so it must be filled before
        // that runs, with one record for each script.
        holder.infomationlevel = [.. levels.Select(level => level.ToRecords())];
        return holder;
    }

    /// <summary>
    /// The templates are set before the holder joins the tree, so its OnCreate finds them in place.
    /// </summary>
    private static T Add<T>(Node root, string name, T holder) where T : LevelHolder
    {
        (holder.parentLV, holder.parentWave, holder.Title) = (Level, Wave, Title);
        (holder.Taoga, holder.TaoThienthach) = (HenSpawner, ShowerSpawner);
        return root.AddChild(name + "Levels").Add(holder);
    }

    private static void Furnish<TCount, TPatrol>(LevelHolder holder) where TCount : Count, new() where TPatrol : WaveBoss, new()
    {
        holder.chicken = [Hens.Hen];
        holder.typeMoveEnemy = FormationTable.Templates;
        holder.countenemy = [.. FormationTable.Counts.Select(sizes => new TCount { moinhom = sizes })];
        holder.waveBoss = BossTable.Patrols<TPatrol>();
    }
}
