/*
 * Shows a promoted game in the image it is handed. Present asks StoreManager for the file, whose
 * callback opens a video or loads a still; OnStep then copies video frames into the image.
 * Downloads may end late, so their callbacks compare their game with the wanted one before they
 * touch the image. Deactivation disposes of the video but keeps its file path, from which
 * activation opens it again.
 */
namespace Vorlakin.Game.Online.Tavrendo;

/// <summary>Puts a promoted game into an image: its video, looping, where the machine can play one, and its icon until then.</summary>
public sealed class PromotionPlayer(Image view) : Component
{
    private const int StepsPerFrame = Clock.StepsPerSecond / IVideo.FramesPerSecond;

    private MoregameInfor? wanted;
    private string? videoFile;
    private IVideo? video;
    private bool isVideoShowing;
    private Action? onShown;

    /// <summary>Loads the game's media through the cache. <paramref name="onShown"/> runs when the image has something of it.</summary>
    public void Present(MoregameInfor game, Action? onShown = null)
    {
        if (StoreManager.Ins is not { } store)
            return;

        // Ends the previous video; the reset below also forgets its file, so an activation during
        // the download can't reopen it.
        Close();
        (wanted, videoFile, isVideoShowing, this.onShown) = (game, null, false, onShown);
        var link = game.VideoLink.Length > 0 ? game.VideoLink : game.IconLink;
        store.DownloadOrCache(link, link, path =>
        {
            if (!path.EndsWith(".mp4", StringComparison.Ordinal))
            {
                store.GetTextureFromLocal(path, ShowStill);
            }
            else if (wanted == game && !IsDestroyed)
            {
                Log.Info("Apply Video");
                videoFile = path;
                Open();
                store.GetPicture(game.IconLink, ShowStill);
            }
        });

        void ShowStill(Sprite picture)
        {
            // A still that arrives after the first video frame is dropped, or it would replace the
            // running video.
            if (wanted == game && !isVideoShowing && !IsDestroyed)
                Show(picture);
        }
    }

    protected override void OnActivate() => Open();

    protected override void OnDeactivate() => Close();

    protected override void OnAppQuit() => Close();

    protected override void OnStep()
    {
        if (Clock.Frame % StepsPerFrame != 0 || video?.NextFrame() is not { } frame)
            return;
        isVideoShowing = true;
        Show(frame);
    }

    private void Show(Sprite picture)
    {
        view.Sprite = picture;
        // Runs for each picture, so during a video it is called again at every frame and must bear
        // repetition.
        onShown?.Invoke();
    }

    private void Open()
    {
        if (IsLive && videoFile != null)
            video ??= World.Platform.OpenVideo(videoFile, view.Size);
    }

    private void Close()
    {
        video?.Dispose();
        video = null;
    }
}
