namespace Vorlakin.Game.Player;

/// <summary>The far end of fighter 4's beam: it sticks to the first thing above the fighter and drains its health.</summary>
public sealed class LightningDame : Component
{
    private const int FighterType = 4;
    private const float Reach = 10;

    /// <summary>How far the end sinks into what it touches.</summary>
    private const float Bite = 0.25f;

    public AudioSource? sound;

    /// <summary>The beam's foot on the fighter.</summary>
    public Node bot = null!;

    /// <summary>The glow that shows while the beam is on.</summary>
    public Node? Light;

    public int colliderMask = Layers.Targets;

    /// <summary>The damage a second, before the fighter's coefficient.</summary>
    public float lightdame;

    /// <summary>Whether this step's cast touched anything.</summary>
    public bool vacham;

    /// <summary>What the beam touched last.</summary>
    public Node? Enemy;

    private float coefficient;
    private Node? litMarker;

    /// <summary>Whether the beam is draining an enemy.</summary>
    public bool isDame => litMarker != null;

    protected override void OnStart() => coefficient = ShotDamage.Coefficient(FighterType);

    protected override void OnActivate()
    {
        sound?.Play();
        Light?.Show();
    }

    protected override void OnDeactivate()
    {
        sound?.Stop();
        Light?.Hide();
        Mark(null);
    }

    protected override void OnStep()
    {
        var foot = bot.Position.XY;
        var hit = Physics.LineCast(foot, foot + new Vector2(0, Reach), colliderMask);
        vacham = hit != null;
        Node.Position = ((hit?.Point ?? foot with { Y = Reach }) + new Vector2(0, Bite)).WithZ();
        Enemy = hit?.Node ?? Enemy;

        if (hit?.Node is { Tag: not Tags.EnemyShot, ChildCount: > 0 } enemy && enemy[0].ChildCount > 0
            && Node.Tag == Tags.Beam && Done_GameController.Current.player.IsActive
            && enemy.Find<Done_DestroyByContact>() is { } receiver)
        {
            Mark(enemy[0][0]);
            receiver.m -= DeltaTime * lightdame * coefficient;
            receiver.Vacham(0);
        }
        else
        {
            Mark(null);
        }
    }

    /// <summary>Lights the hit marker of the enemy being drained, and puts out the one that the beam has left.</summary>
    private void Mark(Node? marker)
    {
        if (litMarker != marker)
            litMarker?.Hide();
        litMarker = marker?.Show();
    }
}
