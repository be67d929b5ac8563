namespace Vorlakin.Game.Enemies;

/// <summary>A boss's laser: off, a harmless line that says where it will strike, or a beam that kills. Deactivation turns it off.</summary>
public sealed class Laser : Component
{
    private const float IgnitionSeconds = 0.1f;
    private const float WarningWidth = 0.2f;

    private LineRenderer warning = null!, beam = null!;
    private Node flare = null!, tip = null!;
    private float width, ignitedAt;

    public bool IsWarning => warning.Enabled;
    public bool IsBurning => beam.Enabled;
    public Vector3 From { get; private set; }
    public Vector3 To { get; private set; }

    /// <summary>The lasers that are warning or burning.</summary>
    public static IReadOnlyList<Laser> LitIn(World world) => world.Local<Lit>();

    /// <summary>Adds a laser to a boss, or to any node of one.</summary>
    /// <param name="parent">It only decides when the laser lives: the ends are points of the world.</param>
    /// <param name="width">With its halo. Only its middle line kills.</param>
    public static Laser AddTo(Node parent, float width)
    {
        var node = parent.AddChild("Laser");
        node.Order = Orders.Danger;
        return node.Add(new Laser
        {
            width = width,
            flare = node.AddMuzzleGlow(size: 1),
            tip = node.AddMuzzleGlow(size: 1),
            warning = AddLine("lasers/warning", tileLength: 0.33f, speed: 5),
            beam = AddLine("lasers/beam", tileLength: 2.5f * width, speed: 9),
        });

        LineRenderer AddLine(string sprite, float tileLength, float speed) => node.Add(new LineRenderer
        {
            Sprite = Sprite.Named(sprite),
            Width = WarningWidth,
            TileLength = tileLength,
            ScrollSpeed = speed,
            Enabled = false,
        });
    }

    public void Warn(Vector3 from, Vector3 to) => Show(warning, from, to);

    /// <summary>Draws the beam, and kills the fighter if it is on it now: call it in every step.</summary>
    public void Burn(Vector3 from, Vector3 to)
    {
        if (!IsBurning)
            ignitedAt = Clock.Time;
        Show(beam, from, to);
        var swell = Maths.Lerp(0.3f, 1, (Clock.Time - ignitedAt) / IgnitionSeconds) * (1 + 0.07f * MathF.Sin(Clock.Time * 50));
        beam.Width = width * swell;
        flare.Scaled(2 * width * swell).Position = from;
        tip.Scaled(2 * width * swell).Position = to;

        if (Physics.LineCast(from.XY, to.XY, 1 << Layers.Player) is { } hit)
            Node.FindInParents<Done_DestroyByContact>()!.PlayerDie(hit.Node);
    }

    /// <summary>Warns or burns.</summary>
    public void Shine(Vector3 from, Vector3 to, bool isWarning)
    {
        if (isWarning)
            Warn(from, to);
        else
            Burn(from, to);
    }

    public void Clear()
    {
        (warning.Enabled, beam.Enabled) = (false, false);
        flare.Hide();
        tip.Hide();
        World.Local<Lit>().Remove(this);
    }

    protected override void OnDeactivate() => Clear();

    private void Show(LineRenderer line, Vector3 from, Vector3 to)
    {
        if (!IsWarning && !IsBurning)
            World.Local<Lit>().Add(this);
        (From, To, warning.Enabled, beam.Enabled) = (from, to, line == warning, line == beam);
        line.SetPoints(from, to);
        flare.SetActive(IsBurning);
        tip.SetActive(IsBurning);
    }

    private sealed class Lit : List<Laser>;
}
