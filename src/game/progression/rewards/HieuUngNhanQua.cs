namespace Vorlakin.Game.Progression;

/// <summary>The reward fly-in: this node's children burst out, hang for a moment and fly one by one to where they are counted.</summary>
public sealed class HieuUngNhanQua : Component
{
    /// <summary>In world units, to either side and up and down.</summary>
    private const float ScatterReach = 1.5f;

    private const float Stagger = 0.1f, ScatterSeconds = 0.7f, FlightSeconds = 0.2f;
    private const float PunchScale = 1.3f, PunchSeconds = 0.07f;

    private readonly Dictionary<Node, Vector3> restScales = [];

    /// <summary>For one to six sprites, the one that each icon shows; the icons beyond a row show its last.</summary>
    private static readonly int[][] Spreads =
        [[0], [0, 0, 0, 1], [0, 0, 1, 1, 2], [0, 0, 1, 1, 2, 3], [0, 0, 1, 2, 3, 4], [0, 1, 2, 3, 4, 5]];

    /// <summary>The end point of whatever is neither coins nor gems.</summary>
    public Node diemcuoi = null!;

    /// <summary>The start point.</summary>
    public Node diemdau = null!;

    /// <summary>The effect's group, hidden at the end.</summary>
    public Node cumHieuUng = null!;

    /// <summary>Sounds at each arrival.</summary>
    public AudioSource nhac = null!;

    public Sprite coin = null!, gem = null!;

    /// <summary>The gold counter and the gem counter.</summary>
    public Node coin1 = null!, gem1 = null!;

    /// <summary>The sparkle around the rewards, hidden at the end.</summary>
    public Node partical = null!;

    public void Set(Sprite sprite) => Set([sprite]);

    /// <summary>Spreads one to six sprites over the icons, most of them to the first. Any other number changes nothing.</summary>
    public void Set(IReadOnlyList<Sprite> sprites)
    {
        if (Spreads.ElementAtOrDefault(sprites.Count - 1) is not { } spread)
            return;
        for (var i = 0; i < Node.ChildCount; i++)
            Node[i].Get<Image>().Sprite = sprites[spread[Math.Min(i, spread.Length - 1)]];
    }

    /// <summary>Plays the effect, at full speed also while the game is paused.</summary>
    public void Run()
    {
        var start = diemdau.Position;
        for (var i = 0; i < Node.ChildCount; i++)
        {
            // A flight still under way would end this one early.
            var icon = Node[i];
            icon.KillTweens();
            icon.Show().Position = start;

            var cloud = new Vector3(Random.Range(-ScatterReach, ScatterReach), start.Y + Random.Range(-ScatterReach, ScatterReach), 0);
            icon.MoveTo(cloud, ScatterSeconds).Delayed(Stagger * i).Unscaled();
            var counter = CounterOf(icon);
            var flight = icon.MoveTo(counter.Position, FlightSeconds).Delayed(Stagger * i + ScatterSeconds).Unscaled();
            flight.OnComplete(nhac.Play);
            if (counter != diemcuoi)
                flight.OnComplete(() => Punch(counter));
            if (i == Node.ChildCount - 1)
                flight.OnComplete(KetThuc);
        }
    }

    /// <summary>Ends the effect.</summary>
    public void KetThuc()
    {
        partical.Hide();
        cumHieuUng.Hide();
        foreach (var icon in Node.Children)
            icon.Hide().Position = diemdau.Position;
    }

    /// <summary>The counter swells as each icon lands in it, from its own size, however close the landings come.</summary>
    private void Punch(Node counter)
    {
        if (!restScales.TryGetValue(counter, out var rest))
            restScales[counter] = rest = counter.LocalScale;
        counter.KillTweens();
        counter.LocalScale = rest;
        counter.ScaleTo(rest * PunchScale, PunchSeconds).BackAndForth(2).Unscaled();
    }

    private Node CounterOf(Node icon)
    {
        var sprite = icon.Get<Image>().Sprite;
        return sprite == coin ? coin1 : sprite == gem ? gem1 : diemcuoi;
    }
}
