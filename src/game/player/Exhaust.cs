namespace Vorlakin.Game.Player;

/// <summary>The flickering flames behind a set of engines, in a soft pool of their light.</summary>
public sealed class Exhaust(Nozzle[] nozzles, Glow glow) : Drawable
{
    private readonly Sprite flame = glow.Flame;
    private readonly Sprite light = Sprite.Named("shots/fx/glow");

    protected override void Draw(Painter painter)
    {
        var toView = painter.ArtToView(Node);
        var pool = Matrix3x2.CreateScale(3.6f) * Matrix3x2.CreateTranslation(0, -30);
        painter.Draw(light, pool * toView, glow.Color.WithAlpha(0.4f), Blend.Additive);
        foreach (var nozzle in nozzles)
        {
            DrawFlame(painter, nozzle, toView);
            if (nozzle.X != 0)
                DrawFlame(painter, nozzle with { X = -nozzle.X }, toView);
        }
    }

    private void DrawFlame(Painter painter, Nozzle nozzle, in Matrix3x2 toView)
    {
        // Two waves that never line up look like noise, and leave the world's random source alone.
        var time = Clock.Time + nozzle.X;
        var flicker = 0.14f * MathF.Sin(time * 47) + 0.1f * MathF.Sin(time * 29);
        var shape = Matrix3x2.CreateScale(nozzle.Size * (1 - flicker / 3), nozzle.Size * (1 + flicker));
        painter.Draw(flame, shape * Matrix3x2.CreateTranslation(nozzle.X, -nozzle.Y) * toView, Color.White);
    }
}
