namespace Vorlakin.Engine;

// The life of the application around the game: focus, dialogs and the end.
public sealed partial class World
{
    private World? host;

    public bool HasFocus { get; private set; } = true;

    public bool HasQuit { get; private set; }

    /// <summary>The small world of a platform dialog that is drawn on top of this one and holds it.</summary>
    public World? Dialog { get; private set; }

    /// <summary>Losing focus ends the touch, raises app-pause and holds the world; regaining it releases the world.</summary>
    public void SetFocus(bool focused)
    {
        if (focused == HasFocus)
            return;

        HasFocus = focused;
        if (!focused)
            Input.Cancel();
        Broadcast(component => component.OnAppPause(!focused));
        Broadcast(component => component.OnAppFocus(focused));
        if (!focused)
            Store.Flush();
    }

    /// <summary>Raises app-quit, once, and then flushes the store.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;

        HasQuit = true;
        Broadcast(component => component.OnAppQuit());
        Store.Flush();
    }

    /// <summary>Opens <paramref name="scene"/> in a world of its own, which shares this one's input, log and store.</summary>
    public World OpenDialog(Scene scene)
    {
        if (Dialog != null)
            return Dialog.OpenDialog(scene);

        Dialog = new World(new WorldOptions
        {
            Seed = Clock.Frame,
            Assets = Assets,
            Platform = Platform,
            Store = Store,
            Log = Log,
            Input = Input,
            Calendar = Clock.Calendar,
            StartDate = Clock.Now,
            WaitsForReplies = Replies.WaitsForReplies,
        })
        { host = this };
        Input.Cancel();
        Dialog.Scenes.Load(scene);
        return Dialog;
    }

    /// <summary>Called on a dialog's world: closes it and releases the world beneath.</summary>
    public void CloseDialog()
    {
        if (host?.Dialog != this)
            return;

        host.Dialog = null;
        Input.Cancel();
    }

    private void Broadcast(Action<Component> raise)
    {
        using var scope = Enter();
        foreach (var component in Root.AllInTree<Component>().ToList())
        {
            if (component.IsLive)
                Log.Guard(component, raise);
        }
    }
}
