namespace Vorlakin.Game.Enemies;

/// <summary>Creates a random enemy every second, at its own height and across the width of its box collider.</summary>
public sealed class SpanwerEnemy : Component
{
    public Template[] _enemies = null!;

    private BoxCollider _box = null!;

    /// <summary>Spawns an enemy each second, for as long as the node is active.</summary>
    public IEnumerator<Wait> Spanwer()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            var reach = _box.Bounds.Width / 2;
            var position = Node.Position.WithX(Random.Range(-reach, reach));
            Random.Pick(_enemies).Create(null, position, Node.Rotation);
        }
    }

    protected override void OnCreate() => _box = Node.Get<BoxCollider>();

    protected override void OnStart() => StartRoutine(Spanwer());
}
