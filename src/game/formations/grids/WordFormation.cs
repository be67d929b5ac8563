namespace Vorlakin.Game.Formations;

/// <summary>The enemies drop into the dots of a word of three letters.</summary>
public abstract class WordFormation(float followUpAfter, FollowUp followUp, PointList waypoints) : Formation(followUpAfter, followUp)
{
    // Letters are drawn in stroke order, in a box 3 wide and 5 high.
    protected static readonly PointList H = [.. Stem(0), .. PointList.Of((1, 2.5), (2, 2.5)), .. Stem(3)];

    protected static readonly PointList N = [.. Stem(0), .. PointList.Of((0.8, 3.7), (1.5, 2.5), (2.2, 1.3)), .. Stem(3)];

    protected static readonly PointList E =
        [.. Stem(0), .. PointList.Of((1, 5), (2, 5), (3, 5), (1, 2.5), (2, 2.5), (1, 0), (2, 0), (3, 0))];

    protected static readonly PointList FullE = [.. E, .. PointList.Of((3, 2.5))];

    protected static readonly PointList G = PointList.Of(
        (3, 4.6), (2, 5), (1, 4.9), (0.2, 4.2), (0, 3.35), (0, 2.5), (0, 1.65), (0.2, 0.8), (1, 0.1), (2, 0), (2.9, 0.4), (3, 1.3),
        (3, 2.2), (2, 2.2));

    /// <summary>Sets the letters side by side so that they fill <paramref name="box"/>.</summary>
    protected static PointList Word(Rect box, float letterWidth, params PointList[] letters)
    {
        var advance = (box.Width - letterWidth) / (letters.Length - 1);
        var unit = new Vector2(letterWidth / 3, box.Height / 5);
        return
        [
            .. letters.SelectMany((letter, n) =>
                letter.Map(dot => (box.Min + new Vector2(advance * n, 0) + dot.XY * unit).WithZ(Step.Depth))),
        ];
    }

    protected override void FlyIn() => Enemies(0).MoveTo(waypoints * tile, TIME + 2);

    private static PointList Stem(float x) => Slots.Column(x, 5, -1, 6);
}

/// <summary>Spells HEN.</summary>
public sealed class Type31() : WordFormation(followUpAfter: 4, FollowUp.WithSpawner,
    Word(new Rect(-2.29f, 1.75f, 2.29f, 3.49f), 1.05f, H, E, N));

/// <summary>Spells EGG.</summary>
public sealed class Type32() : WordFormation(followUpAfter: 5, FollowUp.Always,
    Word(new Rect(-2.4f, 0.99f, 2.4f, 3.24f), 1.15f, FullE, G, G));
