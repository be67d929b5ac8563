using Microsoft.Xna.Framework.Graphics;

namespace Vorlakin.Desktop;

/// <summary>The game's window: it reports input to a world, steps it and shows it.</summary>
internal sealed class MainWindow : GraphicsHost
{
    /// <summary>The first size leaves room for the title bar and a task bar.</summary>
    private const float ShareOfMonitor = 0.88f;

    public const string Icon = "app/icon";

    private readonly World world;
    private readonly Rasteriser rasteriser;
    private readonly ArtLoader art;
    private readonly CancellationToken closing;
    private readonly Pacer pacer = new();
    private Renderer renderer = null!;
    private Controls controls = null!;
    private bool hasShownFrame;

    /// <exception cref="NoSuitableGraphicsDeviceException">There is no display.</exception>
    public MainWindow(World world, Rasteriser rasteriser, ArtLoader art, CancellationToken closing)
    {
        if (!Sdl.HasDisplay)
            throw new NoSuitableGraphicsDeviceException("There is no display.");

        (this.world, this.rasteriser, this.art, this.closing) = (world, rasteriser, art, closing);
        var monitor = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var scale = MathF.Min(1, ShareOfMonitor * Letterbox.Fitting(monitor.Width, monitor.Height).Scale);
        var unit = (int)(View.Height * scale / 16);
        (Display.PreferredBackBufferWidth, Display.PreferredBackBufferHeight) = (9 * unit, 16 * unit);
        Window.Title = "Vorlakin";
        Window.AllowUserResizing = true;
        IsMouseVisible = true;

        // Without a window manager the window may never be given the focus, and must not crawl for that.
        InactiveSleepTime = TimeSpan.Zero;
    }

    /// <summary>Raised once a frame after the world's steps, also while the world is held.</summary>
    public event Action? Stepped;

    protected override void Initialize()
    {
        base.Initialize();
        Sdl.SetMinimumSize(Window.Handle, View.Width / 4, View.Height / 4);
        renderer = new Renderer(GraphicsDevice, rasteriser);
        controls = new Controls(Window, world.Input);
    }

    protected override void Update(Xna.GameTime time)
    {
        if (closing.IsCancellationRequested)
            Exit();

        world.SetFocus(controls.HasFocus);
        var steps = pacer.StepsFor(time.ElapsedGameTime);
        if (steps == 0)
        {
            SuppressDraw();
            Thread.Sleep(1);
            return;
        }

        LoadArt();
        for (var i = 0; i < steps; i++)
            world.Step();
        Stepped?.Invoke();
    }

    protected override void Draw(Xna.GameTime time)
    {
        GraphicsDevice.Clear(Xna.Color.Black);
        renderer.Draw(world, Letterbox.Fitting(GraphicsDevice.Viewport.Width, GraphicsDevice.Viewport.Height));
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (hasShownFrame)
            return;

        // The loading picture has had the cores to itself until now.
        hasShownFrame = true;
        world.Log.Info(Milestones.Window);
        art.Start();
        using var icon = rasteriser.Paint(Sprite.Load(world.Assets, Icon)).Bitmap;
        Sdl.SetIcon(Window.Handle, icon);
    }

    protected override void EndRun()
    {
        controls.Dispose();
        renderer.Dispose();
    }

    private void LoadArt()
    {
        if (art.IsDone)
            return;

        art.Deliver(renderer.Atlas);
        if (!art.IsDone)
            return;

        // Hand back the memory that rasterising took, while the loading picture still hides the pause.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        world.Log.Info($"{Milestones.Art} on {renderer.Atlas.PageCount} pages");
    }
}

/// <summary>The log lines that mark a launch's progress, which tools wait for and time.</summary>
public static class Milestones
{
    public const string Window = "The window is up";
    public const string Art = "The art is loaded";
}
