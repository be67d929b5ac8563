/*
 * Feeds one Input from two sources. Keys and typed characters come from MonoGame's window events,
 * while the pointer, left button, wheel and focus come from an SDL event watch that runs until
 * Dispose. Pointer positions are mapped through the letterbox into view coordinates before Input
 * gets them.
 */
using Microsoft.Xna.Framework.Input;

namespace Vorlakin.Desktop;

/// <summary>Reports the pointer and the keys to the game. It takes events one by one, as polling would miss a quick click.</summary>
internal sealed class Controls : IDisposable
{
    private readonly Xna.GameWindow window;
    private readonly Input input;

    /// <summary>Held here so that it is not collected while native code can call it.</summary>
    private readonly Sdl.EventWatch watch;

    public Controls(Xna.GameWindow window, Input input)
    {
        (this.window, this.input) = (window, input);
        window.KeyDown += (_, change) => ReportKey(change.Key, down: true);
        window.KeyUp += (_, change) => ReportKey(change.Key, down: false);
        window.TextInput += (_, typed) => ReportCharacter(typed.Character);
        Sdl.Watch(watch = OnEvent);
    }

    public bool HasFocus { get; private set; } = true;

    /// <summary>
    /// SDL finds a watch by its callback and state, so this must pass the same delegate that was
    /// registered.
    /// </summary>
    public void Dispose() => Sdl.Unwatch(watch);

    private int OnEvent(nint state, in Sdl.Event raised)
    {
        switch (raised.Type)
        {
            case Sdl.EventType.Window when raised.WindowChange is Sdl.Event.FocusGained or Sdl.Event.FocusLost:
                HasFocus = raised.WindowChange == Sdl.Event.FocusGained;
                break;
            case Sdl.EventType.MouseMotion:
                ReportPointer(raised);
                break;
            // A press needs focus but a release does not, so a button held while focus goes is
            // still let go. The pointer moves first, so that both happen where the event did.
            case Sdl.EventType.MouseDown when raised.Button == Sdl.Event.LeftButton && HasFocus:
                ReportPointer(raised);
                input.Press();
                break;
            case Sdl.EventType.MouseUp when raised.Button == Sdl.Event.LeftButton:
                ReportPointer(raised);
                input.Release();
                break;
            case Sdl.EventType.MouseWheel when HasFocus:
                input.Scroll(raised.WheelNotches);
                break;
        }

        return 0;
    }

    private void ReportPointer(in Sdl.Event raised) =>
        input.MovePointer(Letterbox.Fitting(window.ClientBounds.Width, window.ClientBounds.Height).ToView(new Vector2(raised.X, raised.Y)));

    /// <summary>
    /// Keys are matched by name: one with no name, or none in Key, is dropped.
    /// </summary>
    private void ReportKey(Keys pressed, bool down)
    {
        // The engine's keys have MonoGame's names, but for this one.
        var name = pressed == Keys.Back ? nameof(Key.Backspace) : Enum.GetName(pressed);
        if (Enum.TryParse<Key>(name, out var key))
            input.SetKey(key, down);
    }

    /// <summary>
    /// Enter's '\r' becomes "\n" and backspace passes as it is; other control characters, such as
    /// tab, are dropped.
    /// </summary>
    private void ReportCharacter(char character)
    {
        if (character == '\r')
            input.Type("\n");
        else if (character == '\b' || !char.IsControl(character))
            input.Type(character.ToString());
    }
}
