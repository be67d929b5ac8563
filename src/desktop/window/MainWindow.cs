using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Vorlakin.Desktop;

/// <summary>The game's window: it reports input to a world, steps it and shows it.</summary>
internal sealed class MainWindow : GraphicsHost
{
    /// <summary>The first size leaves room for the title bar and a task bar.</summary>
    private const float ShareOfMonitor = 0.88f;

    /// <summary>Art gets a little more detail than the monitor can show, as figures turn and swell; more would only cost memory.</summary>
    private const float Oversampling = 1.25f;

    private const string Icon = "app/icon";

    private readonly Task<SKBitmap> icon;
    private readonly Task<List<Tile>> firstPictures;
    private readonly ArtLoader art;
    private readonly Renderer renderer;
    private readonly CancellationToken closing;
    private readonly Pacer pacer = new();
    private World world = null!;
    private Controls controls = null!;
    private bool hasShownFrame;

    /// <param name="firstScreen">What the first frame shows: its pictures are rasterised while the window opens.</param>
    /// <exception cref="NoSuitableGraphicsDeviceException">There is no display.</exception>
    public MainWindow(Assets assets, Task<SKBitmap> icon, Scene firstScreen, Log log, CancellationToken closing)
    {
        if (!Sdl.HasDisplay)
            throw new NoSuitableGraphicsDeviceException("There is no display.");

        (this.icon, this.closing) = (icon, closing);
        var monitor = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var fullScale = Letterbox.Fitting(monitor.Width, monitor.Height).Scale;
        var unit = (int)(View.Height * MathF.Min(1, ShareOfMonitor * fullScale) / 16);
        (Display.PreferredBackBufferWidth, Display.PreferredBackBufferHeight) = (9 * unit, 16 * unit);
        Window.Title = "Vorlakin";
        Window.AllowUserResizing = true;
        IsMouseVisible = true;

        // Without a window manager the window may never be given the focus, and must not crawl for that.
        InactiveSleepTime = TimeSpan.Zero;
        var rasteriser = new Rasteriser(assets, log, detail: MathF.Min(1, Oversampling * fullScale));
        firstPictures = Task.Run(() => PicturesOf(firstScreen, assets, rasteriser));
        ((Xna.IGraphicsDeviceManager)Display).CreateDevice();

        art = new ArtLoader(assets, rasteriser, log);
        renderer = new Renderer(GraphicsDevice, rasteriser);
    }

    /// <summary>Raised once a frame after the world's steps, also while the world is held.</summary>
    public event Action? Stepped;

    /// <summary>While it is, a pause goes unseen.</summary>
    public bool IsLoadingScreenUp { get; set; } = true;

    /// <summary>Call this first of all: it also has the SVG library compiled, which takes as long as opening the window.</summary>
    public static Task<SKBitmap> PaintIcon(Assets assets, Log log) =>
        Task.Run(() => new Rasteriser(assets, log).Paint(Sprite.Load(assets, Icon)).Bitmap);

    /// <summary>Shows a world until the window is closed.</summary>
    public void Run(World shown)
    {
        world = shown;
        using (art)
        using (renderer)
        using (controls = new Controls(Window, world.Input))
            Run();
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
        if (!hasShownFrame)
            PrepareFirstFrame();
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
        Sdl.SetMinimumSize(Window.Handle, View.Width / 4, View.Height / 4);
        world.Log.Guard(Icon, () => Sdl.SetIcon(Window.Handle, icon.GetAwaiter().GetResult()));
    }

    /// <summary>
    /// The window was made at a size of its own and then given the one asked for, and the driver's buffers may keep the
    /// first size until something has been presented: a black frame, as the window shows before its first anyway, puts
    /// them at the window's size, so that the loading picture is never seen cut off.
    /// </summary>
    private void PrepareFirstFrame()
    {
        GraphicsDevice.Clear(Xna.Color.Black);
        GraphicsDevice.Present();

        // If they could not be had, the renderer fetches them now, and reports why in the real world's log.
        firstPictures.ContinueWith(drawn => drawn.IsCompletedSuccessfully ? drawn.Result : [], TaskScheduler.Default).Result.ForEach(renderer.Atlas.Add);
    }

    /// <summary>The tiles of what a screen shows, drawn in a world of its own with nothing else in it.</summary>
    private static List<Tile> PicturesOf(Scene screen, Assets assets, Rasteriser rasteriser)
    {
        var (world, list) = (new World(new WorldOptions { Assets = assets }), new DrawList());
        world.Scenes.Load(screen);
        world.Draw(list);
        var sprites = new HashSet<Sprite>();
        foreach (ref readonly var quad in list.Quads)
            sprites.Add(quad.Sprite);
        return sprites.AsParallel().Select(sprite => rasteriser.TileOf(sprite)).ToList();
    }

    private void LoadArt()
    {
        if (art.IsDone)
            return;

        art.Deliver(renderer.Atlas);
        if (!art.IsDone)
            return;

        // Hand back the memory that rasterising took, if the loading picture still hides the pause.
        if (IsLoadingScreenUp)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        world.Log.Info($"{Milestones.Art} on {renderer.Atlas.PageCount} pages");
    }
}

/// <summary>The log lines that mark a launch's progress, which tools wait for and time.</summary>
public static class Milestones
{
    public const string Window = "The window is up";
    public const string Art = "The art is loaded";
    public const string Ready = "The loading screen has gone";
}
