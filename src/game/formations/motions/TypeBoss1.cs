namespace Vorlakin.Game.Formations;

/// <summary>Scatters the enemies of group parent 0 to new random places every three seconds, once <see cref="Begin"/> is set.</summary>
public sealed class TypeBoss1 : Component
{
    private const float Period = 3;
    private const float MoveSeconds = 2;

    public bool Begin;

    private float count;

    public void Move()
    {
        if (Formation.SpawnerBeside(Node) == null)
            return;

        foreach (var enemy in Done_GameController.Current.groupenemy[0].Children)
            enemy.MoveTo(Slots.Scattered(Random, Done_GameController.heSoTiLeManHinh), MoveSeconds).OnStart(Fire);
    }

    /// <summary>Called as each enemy sets off. It does nothing: the enemies fire by their own timers.</summary>
    public void Fire() { }

    protected override void OnStep()
    {
        if (!Begin)
            return;

        count += DeltaTime;
        if (count >= Period)
        {
            count = 0;
            Move();
        }
    }

    protected override void OnDeactivate() => Begin = false;
}
