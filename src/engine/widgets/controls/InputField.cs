/*
 * Edits a string with the keys handed to the focused control, and late in each step derives the
 * label and placeholder from text and focus, so a text set from code shows too.
 */
namespace Vorlakin.Engine;

/// <summary>One line of typed text. A tap gives it the keys; enter, or a tap elsewhere, takes them away.</summary>
public sealed class InputField(Label label, Node? placeholder = null) : ValueControl<InputField, string>
{
    private const float BlinkSeconds = 0.5f;

    /// <summary>
    /// Null until the first late step, so that the label is written then even for an empty text.
    /// </summary>
    private (string Text, bool Caret)? shown;
    private Action? submitted;

    public string Text { get; set; } = "";

    public int MaxLength { get; set; } = 24;

    public bool DigitsOnly { get; set; }

    public bool HasFocus => World.Widgets.Focused == this;

    public InputField OnSubmit(Action handler)
    {
        submitted += handler;
        return this;
    }

    internal override void OnType(string typed)
    {
        var before = Text;
        // Keys after an enter are dropped: "ab\bc\nd" typed into an empty field that takes letters
        // leaves "ac".
        foreach (var letter in typed.TakeWhile(letter => letter != '\n'))
        {
            if (letter == '\b')
                Text = Text[..Math.Max(0, Text.Length - 1)];
            else if (Text.Length < MaxLength && (DigitsOnly ? char.IsAsciiDigit(letter) : !char.IsControl(letter)))
                Text += letter;
        }

        if (Text != before)
            Raise(Text);
        if (!typed.Contains('\n'))
            return;
        // Focus goes before the handlers run, so that one of them can give it back.
        World.Widgets.Focused = null;
        submitted?.Invoke();
    }

    protected internal override void OnLateStep()
    {
        var state = (Text, Caret: HasFocus && Maths.Repeat(Clock.UnscaledTime, 2 * BlinkSeconds) < BlinkSeconds);
        if (state != shown)
            label.Text = state.Caret ? Text + "|" : Text;
        shown = state;
        placeholder?.SetActive(Text.Length == 0 && !HasFocus);
    }
}
