/*
 * Builds and animates the scene on a tip card. Build lays out the nodes and hands the moving ones
 * to a component on the masked stage. OnStep then computes each position from the clock alone, so
 * nothing accumulates between steps.
 */
namespace Vorlakin.Game.Online;

/// <summary>The little film on a tip card: a fighter weaves and fires under three hens, while the tip's subject rains down.</summary>
internal sealed class TipSkit(Node fighter, Node[] shots, Node[] props) : Component
{
    private const float Width = 790;
    private const float Height = 740;
    private const float FighterY = -220;
    private const float HenY = 230;
    /// <summary>
    /// Both the spacing of the hens and the reach of the fighter's swing, so it gets right under
    /// the outer hens.
    /// </summary>
    private const float Lane = 240;
    private const float ShotSeconds = 0.5f;
    private const float FallSeconds = 2.4f;

    public static Node Build(Node parent, string prop)
    {
        var screen = parent.AddWell(Width + 20, Height + 20).Node;
        var stage = screen.AddChild("Film").Add(new Mask { Size = new Vector2(Width, Height) }).Node;
        stage.AddBox("kit/glow", 1100, 1000).Tinted(Palette.Edge.WithAlpha(0.45f)).At(0, 120);
        stage.AddPicture("kit/stars").At(-200, 0).With(new Sway { fade = 0.6f });
        stage.AddPicture("kit/stars").At(300, 60).With(new Sway { fade = 0.6f, phase = 0.5f });

        Node[] shots = [.. Enumerable.Range(0, 4).Select(_ => stage.AddPicture("shots/bolt").Node)];
        Node[] props = [.. Enumerable.Range(0, 3).Select(_ => stage.AddIcon(prop, 120).With(new Sway { rock = 12, period = 0.9f }).Node)];
        // One hen for each prop, at x -240, 0 and 240, so that each prop falls from a hen.
        for (var i = 0; i < props.Length; i++)
        {
            var look = parent.World.Random.Pick(HenLooks.All);
            stage.AddChild("Hen", (i - 1) * Lane, HenY).Scaled(1.3f).Add(new Rig(look.Rig, look.Animation, look.Skin))
                .With(new Sway { drift = new Vector2(0, 12), phase = i / 3f });
        }

        stage.Add(new TipSkit(stage.AddPicture("fighters/fighter0").Node, shots, props));
        return screen;
    }

    /// <summary>
    /// Places everything at activation, before the first step would.
    /// </summary>
    protected override void OnActivate() => OnStep();

    protected override void OnStep()
    {
        fighter.At(FighterX(Clock.Time), FighterY);
        for (var i = 0; i < shots.Length; i++)
        {
            var flown = Share(i, shots.Length, ShotSeconds);
            // Takes the fighter's x at the moment of firing, which keeps the shot on a vertical
            // line. At time 1, shot 2 is halfway, so it left at 0.75 and is now at y 35.
            shots[i].At(FighterX(Clock.Time - flown * ShotSeconds), float.Lerp(FighterY + 60, HenY, flown));
        }

        for (var i = 0; i < props.Length; i++)
        {
            var fallen = Share(i, props.Length, FallSeconds);
            // Ends near y -459, below the mask's edge at -370, so the jump back to the top is
            // unseen. The prop reaches full size after a sixth of the fall, 0.4 seconds.
            props[i].At((i - 1) * Lane, float.Lerp(HenY, -Height * 0.62f, fallen)).Scaled(MathF.Min(1, fallen * 6));
        }
    }

    private static float FighterX(float time) => Lane * Maths.Sin(time * 110);

    /// <summary>How far one of several evenly spaced things has come on its repeating way.</summary>
    private float Share(int index, int count, float seconds) => Maths.Repeat(Clock.Time / seconds + (float)index / count, 1);
}
