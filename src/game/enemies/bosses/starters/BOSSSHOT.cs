namespace Vorlakin.Game.Enemies;

/// <summary>A muzzle that throws the same volley at a steady rate, which is drawn anew for each fight.</summary>
public sealed class BOSSSHOT : Component
{
    /// <summary>The shots of one volley. Each knows its own way.</summary>
    public Template[] shot = null!;

    /// <summary>The muzzle.</summary>
    public Node trungtam = null!;

    /// <summary>The bounds of the interval, and of the delay before the first volley.</summary>
    public float min, max;

    /// <summary>The number of shots in a volley.</summary>
    public int k => shot.Length;

    public void Fire()
    {
        foreach (var template in shot)
            template.Spawn(trungtam.Position, trungtam.Rotation).SetParent(Done_GameController.Current.luutru2);
    }

    protected override void OnActivate() => StartRoutine(Volleys(fireRate: Random.Range(min, max), delay: Random.Range(min, max)));

    private IEnumerator<Wait> Volleys(float fireRate, float delay)
    {
        var acting = Node.Get<BossActing>();
        for (var pause = delay; ; pause = fireRate)
        {
            yield return Wait.For(acting.WindUpWithin(pause));
            acting.Attack();
            acting.SoundShot();
            Fire();
        }
    }
}
