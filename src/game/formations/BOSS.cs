namespace Vorlakin.Game.Formations;

/// <summary>Takes a formation's place in a boss wave: flies the boss in, and then patrols it from side to side.</summary>
public sealed class BOSS : Component
{
    /// <summary>The id of the patrol tween, which bosses pause around their attacks.</summary>
    public const string PatrolId = "BossMove";

    private const float PatrolReach = 2;

    /// <summary>Seconds of one crossing. The entrance takes half as long.</summary>
    public float timerun1 = 4;

    /// <summary>The placement record's amplitude factor. The patrol is equally wide for every boss.</summary>
    public float scalebiendo = 1;

    /// <summary>The height of the patrol line.</summary>
    public float y = 3.2f;

    private Tween[] moves = [];

    /// <summary>The boss's collider, for as long as the entrance keeps it switched off.</summary>
    private Collider? shielded;

    /// <summary>Ends the entrance: from now on the boss can be hit.</summary>
    public void Complete()
    {
        shielded?.Enabled = true;
        shielded = null;
    }

    protected override void OnActivate()
    {
        var group = Done_GameController.Current.groupenemy[0];
        if (Formation.SpawnerBeside(Node) is not { Node.IsActive: true } || group.ChildCount is 0 or > 2)
            return;

        var boss = group[0];
        shielded = boss.Find<Collider>();
        shielded?.Enabled = false;
        boss.Position = new Vector3(0, 7, 0);

        var half = timerun1 / 2;
        moves =
        [
            boss.MoveTo(new Vector3(0, y, 0), half).Linear().OnComplete(Complete),
            boss.MoveTo(new Vector3(-PatrolReach, y, 0), half).Linear().Delayed(half),
            boss.MoveXTo(PatrolReach, timerun1).Linear().Delayed(timerun1).BackAndForth().WithId(PatrolId),
        ];
    }

    // A boss that goes back to the pool during its entrance must come out again neither moving nor untouchable.
    protected override void OnDeactivate()
    {
        foreach (var move in moves)
            move.Kill();
        moves = [];
        Complete();
    }
}
