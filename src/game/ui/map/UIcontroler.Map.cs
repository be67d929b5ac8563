namespace Vorlakin.Game.Ui;

// The campaign map: its nodes, their locks and stars, and the lines between them.
public sealed partial class UIcontroler
{
    /// <summary>Where the marker waits before any level is cleared.</summary>
    private static readonly Vector3 LaunchPad = new(0, -6, 0);

    /// <summary>Node n of the map is entry n - 1. They are built a frame after start-up.</summary>
    public Node?[] allLV = new Node?[MapLayout.Nodes];

    /// <summary>The marker's place for each level; slot 0 is the launch pad.</summary>
    public Vector3[] vitrimaybay = new Vector3[100];

    /// <summary>The content of the map's scroll view.</summary>
    public Node Scroll = null!;

    /// <summary>The parent of the nodes.</summary>
    public Node ParentOfLv = null!;

    public Template formOfLv = null!;

    /// <summary>The places of one block of nodes.</summary>
    public Vector3[] formOfPosition = [];

    /// <summary>The shift from one block of nodes to the next.</summary>
    public float jumpPositon = MapLayout.BlockLength;

    public Vector3[] transformOfLevelBtn = new Vector3[64];

    /// <summary>A node's look, by its place among four; the last is a boss's.</summary>
    public Sprite[] sprite = [];

    /// <summary>The parent of the bosses' previews, each with a <see cref="TintGroup"/>.</summary>
    public Node ShowBoss = null!;

    /// <summary>The whole route, the part that is cleared, and the glow beneath that.</summary>
    public LineRenderer Dark = null!, normal = null!, light_line = null!;

    private LevelNode[] levelNodes = [];

    /// <summary>Node 1.</summary>
    public Node man1 => levelNodes[0].Node;

    /// <summary>Nodes 2 to 61.</summary>
    public Node[] cacmanchoi { get; private set; } = [];

    /// <summary>Builds the nodes, a frame later, when the screen factor is known.</summary>
    public IEnumerator<Wait> InstatiateBTNLV()
    {
        yield return Wait.Frame;
        foreach (ref var place in formOfPosition.AsSpan())
            place.Z *= Done_GameController.heSoTiLeManHinh;
        for (var i = 0; i < transformOfLevelBtn.Length; i++)
        {
            var (block, place) = Math.DivRem(i, formOfPosition.Length);
            transformOfLevelBtn[i] = formOfPosition[place] + Vector3.UnitX * (block * jumpPositon);
        }

        levelNodes = [.. Enumerable.Range(1, MapLayout.Nodes).Select(BuildLevelNode)];
        allLV = [.. levelNodes.Select(level => level.Node)];
        cacmanchoi = [.. levelNodes.Skip(1).Select(level => level.Node)];
        levelNodes[0].IsOpen = true;
        foreach (var (boss, preview) in ShowBoss.Children.Index())
        {
            preview.Position = NodePosition((boss + 1) * MapLayout.LevelsPerBoss) + MapLayout.PreviewLift * Vector3.UnitX;
            preview.Get<TintGroup>().Color = LevelNode.Unreached;
        }

        Start_Linerender();
    }

    /// <summary>Unlocks: brings the locks, stars, marker and lines in line with the stored progress.</summary>
    public void Mokhoa()
    {
        var cleared = LevelsCleared;
        if (cleared > MapLayout.Nodes)
            return;

        foreach (var (index, level) in levelNodes.Index())
        {
            (level.IsOpen, level.IsCurrent) = (index <= cleared, index == cleared);
            level.ShowStars(index < cleared, Store.Has(Keys.ClearedHard(index)), Store.Has(Keys.ClearedHell(index)));
        }

        foreach (var (boss, preview) in ShowBoss.Children.Index())
            preview.Get<TintGroup>().Color = cleared > 0 && boss <= cleared / MapLayout.LevelsPerBoss ? Color.White : LevelNode.Unreached;

        Setvitrimaybay();
        Controller.maybay.Position = vitrimaybay[cleared <= 0 ? 0 : Math.Min(cleared + 1, MapLayout.Levels)];
        SetLine();
    }

    /// <summary>Fills the table of the marker's places.</summary>
    public void Setvitrimaybay()
    {
        vitrimaybay[0] = LaunchPad;
        for (var level = 1; level <= MapLayout.Levels; level++)
            vitrimaybay[level] = NodePosition(level);
    }

    public void Start_Linerender()
    {
        Dark.Node.Order = normal.Node.Order = light_line.Node.Order = CampaignMap.LineOrder;
        Trace(Dark, 1, MapLayout.Levels);
    }

    public void SetLine()
    {
        if (LevelsCleared > MapLayout.Nodes)
            return;
        Trace(normal, 1, LevelsCleared);
        Trace(light_line, 1, LevelsCleared - 1);
    }

    /// <summary>Scrolls the map to the current level: at once, and again when the screen has settled.</summary>
    public void SetVitriMap()
    {
        ScrollToCurrent();
        CallAfter(0.1f, ScrollToCurrent);
    }

    /// <summary>Glides to a level if it is out of sight, as after the replay of an early one.</summary>
    public void BringIntoView(int level)
    {
        CancelCalls(ScrollToCurrent);
        var view = Scroll.FindInParents<ScrollView>()!;
        var offset = MapLayout.ScrollPerLevel * (level - 1);
        var above = (offset - view.Offset) / view.WindowLength;
        if (above is < -0.35f or > 0.7f)
            view.GlideTo(offset);
    }

    /// <summary>Draws a line through the nodes from <paramref name="first"/> to <paramref name="last"/>, which ends at the last level.</summary>
    public void Trace(LineRenderer line, int first, int last)
    {
        line.PointCount = Math.Max(0, Math.Min(last, MapLayout.Levels) - first + 1);
        for (var i = 0; i < line.PointCount; i++)
            line.Points[i] = NodePosition(first + i);
    }

    private Vector3 NodePosition(int level) => levelNodes[level - 1].Node.Position;

    private void ScrollToCurrent() => Scroll.At(0, -MapLayout.ScrollPerLevel * LevelsCleared);

    private LevelNode BuildLevelNode(int level)
    {
        var node = formOfLv.Build();
        node.LocalPosition = transformOfLevelBtn[level - 1];
        var look = node.Get<LevelNode>();
        look.Dress(level, sprite[(level - 1) % sprite.Length]);
        ParentOfLv.AddChild(node);
        return look;
    }
}
