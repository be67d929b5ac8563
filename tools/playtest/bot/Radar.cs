namespace Vorlakin.Playtest;

/// <summary>A collider as the bot sees it: a disc that is taken to keep its velocity.</summary>
public readonly record struct Blip(Node Node, Vector2 Position, Vector2 Velocity, float Radius);

/// <summary>Reads the field from the physics layers, and works out velocities from one sweep to the next.</summary>
public sealed class Radar(BotSkill skill)
{
    private const int Watched = Layers.Targets | 1 << Layers.EnemyShot | 1 << Layers.Pickup;

    /// <summary>Anything that seems to be faster has been put somewhere else.</summary>
    private const float FastestFlight = 40;

    /// <summary>The berth given to a shot that carries a gun, and so will burst.</summary>
    private const float BurstRadius = 0.7f;

    private const float LaserReach = 11, LaserRadius = 0.1f;

    private const float LightningWidth = 0.1f;
    private const int LongestChain = 80;

    private static readonly Rect Range = new(-4, -6, 4, 6.5f);

    private Dictionary<Collider, Track> tracks = [], lastTracks = [];
    private Dictionary<Laser, Beam> beams = [], lastBeams = [];
    private float lastSweep;

    /// <summary>All that kills by touch, the enemies included.</summary>
    public List<Blip> Threats { get; } = [];

    public List<Blip> Targets { get; } = [];

    public List<Blip> Pickups { get; } = [];

    public void Sweep(World world)
    {
        var now = world.Clock.Time;
        (tracks, lastTracks) = (lastTracks, tracks);
        tracks.Clear();
        Threats.Clear();
        Targets.Clear();
        Pickups.Clear();

        foreach (var collider in world.Physics.Near(Range, Watched))
        {
            var bounds = collider.Bounds;
            var (firstSeen, velocity) = (now, Vector2.Zero);
            if (lastTracks.TryGetValue(collider, out var last) && last.Life == collider.Node.Life && now > lastSweep)
                (firstSeen, velocity) = (last.FirstSeen, (bounds.Centre - last.Position) / (now - lastSweep));
            tracks[collider] = new Track(bounds.Centre, collider.Node.Life, firstSeen);

            if (velocity.Length() > FastestFlight)
                velocity = Vector2.Zero;
            if (now - firstSeen >= skill.ReactionSeconds)
                Sort(collider, new Blip(collider.Node, bounds.Centre, velocity, bounds.Width / 2));
        }

        foreach (var target in Targets)
        {
            if (target.Node.Find<Electric>() is { findSuccess: true, Target: { IsActiveInTree: true } partner })
                AddLightning(target, partner);
        }

        (beams, lastBeams) = (lastBeams, beams);
        beams.Clear();
        foreach (var laser in Laser.LitIn(world))
            AddLaser(laser, now);

        lastSweep = now;
    }

    /// <summary>A laser or its warning is a chain of discs too, each with the speed at which the line sweeps there.</summary>
    private void AddLaser(Laser laser, float now)
    {
        var (from, along) = (laser.From.XY, (laser.To - laser.From).XY.Normalized);
        var last = lastBeams.GetValueOrDefault(laser, new Beam(from, along, now));
        beams[laser] = new Beam(from, along, last.FirstSeen);
        if (now - last.FirstSeen < skill.ReactionSeconds)
            return;

        // A beam that is still growing will soon be all the way across.
        for (var reach = 0f; reach < LaserReach; reach += LaserRadius * 2)
        {
            var point = from + along * reach;
            var velocity = now > lastSweep ? (point - last.From - last.Along * reach) / (now - lastSweep) : default;
            Threats.Add(new Blip(laser.Node, point, velocity.Length() < FastestFlight ? velocity : default, LaserRadius));
        }
    }

    private void Sort(Collider collider, Blip blip)
    {
        var layer = collider.Node.Layer;
        if (layer == Layers.Pickup)
        {
            Pickups.Add(blip);
            return;
        }

        if (layer != Layers.EnemyShot)
            Targets.Add(blip);
        else if (collider.Node.Find<ShotController>() != null)
            blip = blip with { Radius = BurstRadius };
        if (collider is BoxCollider box)
            AddBox(box, blip);
        else
            Threats.Add(blip);
    }

    /// <summary>Lightning between two enemies kills without a collider, and sweeps as its two ends move.</summary>
    private void AddLightning(Blip from, Node partner)
    {
        var to = Targets.FirstOrDefault(blip => blip.Node == partner, from);
        AddChain(from, from.Position, partner.Position.XY, LightningWidth, to.Velocity);
    }

    /// <summary>A box may be a beam across the screen, so it is seen as a line along its longer side.</summary>
    private void AddBox(BoxCollider box, Blip blip)
    {
        var size = Vector2.Abs(box.Size * box.Node.Scale.XY);
        var (length, width, axis) = size.X > size.Y ? (size.X, size.Y, box.Node.Right.XY) : (size.Y, size.X, box.Node.Up.XY);
        AddChain(blip, blip.Position - axis * length / 2, blip.Position + axis * length / 2, width, blip.Velocity);
    }

    /// <summary>Adds a line as a chain of discs, too close together to fly between.</summary>
    private void AddChain(Blip blip, Vector2 from, Vector2 to, float width, Vector2 endVelocity)
    {
        var links = Math.Min((int)MathF.Ceiling(Vector2.Distance(from, to) / MathF.Max(width, 0.3f)), LongestChain);
        for (var i = 0; i < links; i++)
        {
            var share = (i + 0.5f) / links;
            Threats.Add(new Blip(blip.Node, Vector2.Lerp(from, to, share), Vector2.Lerp(blip.Velocity, endVelocity, share), width * 0.65f));
        }
    }

    private readonly record struct Track(Vector2 Position, int Life, float FirstSeen);

    private readonly record struct Beam(Vector2 From, Vector2 Along, float FirstSeen);
}
