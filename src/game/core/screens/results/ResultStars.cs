/*
 * Builds three empty star sockets, each with a hidden gold star inside, and reveals the earned
 * ones in turn. Build makes the nodes and hands them to the component, whose routine runs on each
 * activation.
 */
namespace Vorlakin.Game.Core;

/// <summary>The three stars of a victory, one for each difficulty. Those that are earned drop in one after another.</summary>
public sealed class ResultStars(Node[] stars, Func<int, bool> isEarned) : Component
{
    private static readonly (float X, float Y, float Size, float Angle)[] Places =
        [(-190, -4, 140, 12), (0, 16, 176, 0), (190, -4, 140, -12)];

    public static void Build(Node strip, Func<int, bool> isEarned) => strip.Add(new ResultStars([.. Places.Select(place =>
    {
        var socket = strip.AddIcon("star-empty", place.Size).At(place.X, place.Y).Node.Turned(place.Angle);
        var star = socket.AddChild("Star").Hide();
        star.AddBox("kit/glow", place.Size * 1.7f, place.Size * 1.7f).Tinted(Palette.Gold.WithAlpha(0.6f)).Pulsing(0.1f);
        star.AddIcon("star", place.Size).With(new PopIn { fromScale = 2.6f });
        return star;
    })], isEarned));

    protected override void OnActivate() => StartRoutine(DropIn());

    private IEnumerator<Wait> DropIn()
    {
        foreach (var star in stars)
            star.Hide();
        for (var i = 0; i < stars.Length; i++)
        {
            // The wait comes before the check, so an unearned star still takes its beat: with only
            // the first and last earned, they drop at about 0.3 and 0.9 seconds.
            yield return Wait.Seconds(0.3f);
            if (!isEarned(i))
                continue;
            stars[i].Show();
            Sfx.Play(Sound.Named("rewards/star" + (i + 1).Plain()));
        }
    }
}
