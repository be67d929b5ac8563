using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Vorlakin.Game.Scenes;
using Vorlakin.Game.Ui;

namespace Vorlakin.Desktop;

/// <summary>One run of the game: it puts the machine's parts around a world, and takes them down in order.</summary>
/// <param name="Service">The service to use; none for the built-in one.</param>
internal sealed record Launch(string Folder, int Seed, Uri? Service)
{
    public void Play()
    {
        var (assets, log) = (Assets.Shared, new Log());
        var icon = MainWindow.PaintIcon(assets, log);
        using var closing = new CancellationTokenSource();
        using var onTerminate = CloseOn(PosixSignal.SIGTERM, closing);
        using var onInterrupt = CloseOn(PosixSignal.SIGINT, closing);
        using var folder = new LaunchFolder(Folder, Service, log);
        using var window = new MainWindow(assets, icon, new Scene(LoadingScene.Scene.Name, LoadingScreen.Build), log, closing.Token);
        using var speaker = new Speaker(assets, log);

        var world = new World(new WorldOptions
        {
            Seed = Seed,
            Assets = assets,
            Store = folder.Save.Store,
            Log = log,
            Calendar = TimeProvider.System,
            WaitsForReplies = false,
            Platform = folder.Platform(log) with
            {
                OpenVideo = FfmpegVideo.Open,
                Language = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName,
                OpenUrl = address => OpenInBrowser(address, log),
                RequestQuit = closing.Cancel,
                // The art goes on loading behind the play scene's own loading screen, and what is seen before it is there is fetched at once.
                ContentProgress = () => speaker.Progress,
            },
        });
        log.Info($"Vorlakin {world.Platform.Version}, seed {Seed}");

        window.Stepped += () => speaker.Play(world);
        window.Stepped += NoteWhenReady;
        try
        {
            world.Scenes.Load(LoadingScene.Scene);
            SaveNotices.AddTo(world, folder.Save);
            window.Run(world);
        }
        finally
        {
            world.Quit();
        }

        void NoteWhenReady()
        {
            if (world.FindSingle<PopupPaper>()?.Load is not { IsActive: false })
                return;

            log.Info(Milestones.Ready);
            window.IsLoadingScreenUp = false;
            window.Stepped -= NoteWhenReady;
        }
    }

    private static PosixSignalRegistration CloseOn(PosixSignal signal, CancellationTokenSource closing) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            closing.Cancel();
        });

    private static void OpenInBrowser(Uri address, Log log)
    {
        // Addresses come from the service too, and the shell would as gladly run a file.
        if (!address.IsAbsoluteUri || address.Scheme is not ("http" or "https"))
        {
            log.Error($"{address} is no web address");
            return;
        }

        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            log.Error($"No browser opens {address}: {exception.Message}");
        }
    }
}
