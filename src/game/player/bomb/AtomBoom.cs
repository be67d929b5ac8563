namespace Vorlakin.Game.Player;

/// <summary>The atom bomb: it glides to the centre of the screen, damages every enemy near it and clears their shots.</summary>
public sealed class AtomBoom : Component
{
    public const float GlideSeconds = 2;

    private const float Radius = 5;
    private const float BlastScale = 3;

    /// <summary>The explosion's effect, which ends itself.</summary>
    public Template hieuungvacham = null!;

    /// <summary>The layers of the enemies, of their timed shots and of the bullet patterns' shots.</summary>
    public int colliderMask = Layers.Targets, dandich = Physics.Mask(Layers.EnemyShot), UniBullet = Physics.Mask(Layers.EnemyShot);

    /// <summary>The damage to each enemy.</summary>
    public float damemage = 250;

    /// <summary>The camera shake's strength and seconds.</summary>
    public float sucmanh, thoigian;

    /// <summary>The glide.</summary>
    public Tween? mytween;

    /// <summary>Glides, explodes and ends. A glide that is cut short, as by the end of a meteor shower, explodes where it is.</summary>
    public IEnumerator<Wait> SomeMove()
    {
        mytween = Node.MoveTo(Vector3.Zero, GlideSeconds);
        yield return Wait.For(mytween);

        var playIsOver = Done_GameController.Current.playerdied;
        if (!playIsOver)
            Overlapthis();
        Node.Destroy();
    }

    /// <summary>Explodes.</summary>
    public void Overlapthis()
    {
        var centre = Node.Position;
        ShotDamage.DealAround(Node, Radius, colliderMask, damemage);
        foreach (var shot in Physics.OverlapCircle(centre.XY, Radius, dandich))
            shot.Find<DestroyAfterTime>()?.OldTimeToLive = 0;

        // Bosses' missiles and lasers share the patterns' layer, and are not the bomb's to take.
        foreach (var shot in Physics.OverlapCircle(centre.XY, Radius, UniBullet))
        {
            if (shot.Find<Done_DestroyByContact>() is { isUnibulet: true } bullet)
                bullet.Huy();
        }

        hieuungvacham.Create(null, centre).Scaled(BlastScale);
        CameraShake.instance.ShakeCamera(sucmanh, thoigian);
    }

    protected override void OnActivate() => StartRoutine(SomeMove());
}
