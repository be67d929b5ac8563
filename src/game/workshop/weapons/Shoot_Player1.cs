namespace Vorlakin.Game.Workshop;

/// <summary>A gun that follows the controller's weapon level by itself and fires new, unpooled shots from a routine.</summary>
public sealed class Shoot_Player1 : Component
{
    private static readonly Shot[] Twin = [new(0, 0.05f), new(0, -0.05f)];
    private static readonly Shot[] Triple = [new(0, 0.1f), new(0), new(0, -0.1f)];
    private static readonly Shot[] Inner = [new(1, 0.05f), new(2, -0.05f)];
    private static readonly Shot[] Outer = [new(3, 0.05f), new(4, -0.05f)];
    private static readonly Shot[] Fan = [new(1), new(2), new(3), new(4)];

    private static readonly Shot[][] VolleyByLevel =
    [
        [],
        [new(0)],
        Twin,
        Triple,
        [new(0), new(1), new(2)],
        [.. Twin, .. Inner],
        [.. Triple, .. Inner],
        [.. Twin, .. Inner, .. Outer],
        [.. Triple, .. Inner, .. Outer],
        [.. Twin, .. Fan, .. Inner],
        [.. Twin, .. Fan, .. Inner, .. Outer],
        [.. Twin, .. Fan, .. Inner, .. Outer],
        [.. Triple, .. Fan, .. Inner, .. Outer],
    ];

    /// <summary>Ready: no volley is being waited for.</summary>
    public bool x = true;

    /// <summary>The five kinds of shot.</summary>
    public Template[] dan = null!;

    /// <summary>The muzzles. Every shot starts at the first, turned like the muzzle of its own kind.</summary>
    public Node[] trans = null!;

    /// <summary>The parent of the shots.</summary>
    public Node chuadan = null!;

    /// <summary>The seconds before each volley.</summary>
    public float waitdan = 1;

    /// <summary>Waits, then fires the volley of <paramref name="level"/>.</summary>
    public IEnumerator<Wait> Shoot(int level)
    {
        x = false;
        yield return Wait.Seconds(waitdan);

        foreach (var (kind, offset) in VolleyByLevel[level])
        {
            var shot = dan[kind].Create(chuadan, trans[0].Position + new Vector3(offset, 0, 0), trans[kind].Rotation);
            shot.LocalScale = new Vector3(1, 2, 1);
        }

        x = true;
    }

    protected override void OnStep()
    {
        var level = Done_GameController.Current.dan;
        if (x && level > 0 && level < VolleyByLevel.Length)
            StartRoutine(Shoot(level));
    }

    private readonly record struct Shot(int Kind, float Offset = 0);
}
