namespace Vorlakin.Game.Enemies;

/// <summary>Makes every child of a group jump to a random point of the screen, again and again.</summary>
public sealed class Move_Indifferent : Component
{
    private const float JumpSeconds = 2;

    public Node Group = null!;

    /// <summary>Seconds between jumps.</summary>
    public float fireRate = 2;

    private float CountDown2;

    protected override void OnStep()
    {
        if ((CountDown2 += DeltaTime) <= fireRate)
            return;

        CountDown2 = 0;
        foreach (var child in Group.Children)
            child.JumpTo(new Vector3(Random.Range(-3f, 3f), Random.Range(-5f, 5f), 0), Random.Range(1f, 2f), jumps: 1, JumpSeconds);
    }
}

/// <summary>Marks a template as one of aimless obstacles.</summary>
public sealed class Infomation_Indifferent : Component;
