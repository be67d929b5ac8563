namespace Vorlakin.Game.Online;

/// <summary>
/// The lower half of a social dialog: one line of input, a note on what to type or
/// what went wrong, and a button that sends.
/// </summary>
internal sealed class SocialForm(InputField input, Label note, Button confirm, Action<SocialResult> finish) : Component
{
    private bool isSending;

    public Node Body => Node;

    public InputField Field => input;

    /// <summary>Sends what was typed, and ends in <see cref="Succeed"/> or <see cref="Fail"/>.</summary>
    public Action<string>? Send { get; set; }

    /// <param name="name">The text key of the button, and the start of the other keys and of the widgets' names.</param>
    public static SocialForm Build(Sheet sheet, string name, Action<SocialResult> finish)
    {
        var input = sheet.Body.AddInput(name + "Input", width: 720).At(0, -80);
        var note = sheet.Body.AddParagraph(name + "Hint", 800, 90, 36).Tinted(Palette.Soft).At(0, -185);
        var confirm = sheet.Body.AddButton(name + "Confirm", name, Hue.Green, 460).At(0, -305);
        var form = sheet.Body.Add(new SocialForm(input, note, confirm, finish));
        confirm.OnClick(form.Submit);
        input.OnSubmit(form.Submit);
        sheet.Close.OnClick(() => finish(SocialResult.CancelledByPlayer));
        return form;
    }

    public void Succeed(object answer) => finish(new SocialResult { RawResult = JsonText.Of(answer) });

    public void Fail(string reasonKey)
    {
        (isSending, note.Text, note.Color) = (false, Texts.Get(reasonKey), Palette.Red);
        World.Widgets.Focused = input;
        Sfx.Play(Sound.Named("ui/refuse"));
    }

    protected override void OnActivate() => World.Widgets.Focused = input;

    protected override void OnStep() => confirm.Interactable = !isSending && !string.IsNullOrWhiteSpace(input.Text);

    private void Submit()
    {
        if (isSending || string.IsNullOrWhiteSpace(input.Text))
            return;
        (isSending, note.Text) = (true, "");
        Send?.Invoke(input.Text.Trim());
    }
}
