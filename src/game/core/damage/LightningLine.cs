namespace Vorlakin.Game.Core;

/// <summary>Draws an enemy's lightning link: a crackling bolt along the straight line that kills.</summary>
public sealed class LightningLine : Component
{
    private const float UsualScale = 100;

    public LineRenderer bolt = null!;

    private Node? partner;

    /// <summary>For templates: lets an enemy show its link. It adds no child, so the enemy's slots stay as they are.</summary>
    public static LightningLine AddTo(Electric enemy)
    {
        var bolt = new LineRenderer { Sprite = Sprite.Named("level/link"), Width = 0.36f, TileLength = 1.3f, PointCount = 0 };
        return enemy.line = enemy.Node.Add(new LightningLine { bolt = enemy.Node.Add(bolt) });
    }

    /// <summary>Takes another picture, repeated more densely the larger <paramref name="scale"/> is.</summary>
    public void SetLook(Sprite picture, float scale) => (bolt.Sprite, bolt.TileLength) = (picture, UsualScale / scale);

    public void Span(Node to) => partner = to;

    public void Clear() => (partner, bolt.PointCount) = (null, 0);

    // Late, so that both ends are where this step's tweens have put them.
    protected override void OnLateStep()
    {
        if (partner is not { IsActiveInTree: true })
        {
            Clear();
            return;
        }

        bolt.SetPoints(Node.Position, partner.Position);
        bolt.TextureOffset = MathF.Floor(Clock.Time * 20) * 0.382f;
    }
}
