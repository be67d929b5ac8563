namespace Vorlakin.Game.Online;

/// <summary>What every ad network shows: a card with an animated tip. As a video it pays only after its countdown.</summary>
public sealed class TipCard(Button collect, Image progress) : Component
{
    public const int VideoSeconds = 5;

    /// <summary>Each tip's text key, and what rains on the fighter while it is told.</summary>
    internal static readonly (string Key, string Prop)[] Tips =
    [
        ("AdTipEggs", "enemyshots/egg-white"),
        ("AdTipBullets", "items/item0"),
        ("AdTipPower", "items/item1"),
        ("AdTipShield", "items/item4"),
        ("AdTipStars", "icons/star"),
        ("AdTipGold", "icons/coin"),
    ];

    private bool IsWatched => Clock.Time >= VideoSeconds;

    /// <summary>
    /// Holds the game under the card. <paramref name="onClosed"/> always follows, with true for a video watched to its end.
    /// </summary>
    public static void Show(bool isVideo, Action<bool> onClosed) => PlatformDialog.Open("Ad", "AdTitle", 1380, (dialog, sheet) =>
    {
        // Each ad that has gone before turns to the next tip.
        var store = World.Current.Store;
        var (key, prop) = Tips[(uint)(store.GetInt(OnlineKeys.VideosWatched) + store.GetInt(OnlineKeys.InterstitialsAsked)) % Tips.Length];
        TipSkit.Build(sheet.Body, prop).At(0, 215);
        sheet.Body.AddParagraph(key, 780, 200, 46).At(0, -300);

        var done = sheet.Body.AddButton("AdDone", isVideo ? null : "AdContinue", Hue.Green, 620, 132).At(0, -550);
        var video = isVideo ? sheet.Body.Add(new TipCard(done, AddCountdown(sheet.Body))) : null;
        done.OnClick(Close);
        sheet.Close.OnClick(Close);

        void Close() => dialog.Close(() => onClosed(video is { IsWatched: true }));
    });

    protected override void OnActivate() => StartRoutine(CountDown());

    protected override void OnStep() => progress.Fill = Clock.Time / VideoSeconds;

    private static Image AddCountdown(Node body)
    {
        var bar = body.AddProgress(620, 40, Palette.Cyan);
        bar.Node.Parent!.At(0, -438);
        return bar;
    }

    private IEnumerator<Wait> CountDown()
    {
        collect.Interactable = false;
        while (!IsWatched)
        {
            collect.Caption.Text = Texts.Format("AdCountdown", (int)MathF.Ceiling(VideoSeconds - Clock.Time));
            yield return Wait.Frame;
        }

        (collect.Interactable, collect.Caption.Text) = (true, Texts.Get("AdCollect"));
        collect.Pulsing();
        Sfx.Play(Sound.Named("ui/success"));
    }
}
