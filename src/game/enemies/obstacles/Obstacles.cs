namespace Vorlakin.Game.Enemies;

/// <summary>The templates of obstacle rows.</summary>
public static class Obstacles
{
    /// <summary>A spiked girder that kills at a touch.</summary>
    public static readonly Template Girder = new("Girder", root =>
    {
        EnemyShots.Arm(root, new BoxCollider(0.74f, 0.14f));
        root.Add(new SpriteRenderer("enemyshots/girder"));
        root.Add<Childr>();
    });

    /// <summary>Two spinning girders, and one that rolls to and fro behind them.</summary>
    public static readonly Template Row = new("ObstacleRow", root => root.Add(new Each_Indifferent
    {
        Border = Girder,
        MyType = [Piece(-1.7f, 0, Childr.Spin, 90), Piece(1.7f, 0, Childr.Spin, -90)],
        TypeMove = [Piece(0, 1.4f, Childr.SlideAndSpin, 1.5f)],
    }));

    private static Type_Move_Indifferent Piece(float x, float y, int motion, float speed) =>
        new() { Trans = new Vector2(x, y), Type = motion, Speed = speed, sprite = Sprite.Named("enemyshots/girder"), Scale = Vector3.One };
}
