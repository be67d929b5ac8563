namespace Vorlakin.Game.Online;

/// <summary>A pop-up in a small world of its own, which holds the game until it is closed.</summary>
public sealed class PlatformDialog
{
    private readonly World game = World.Current;
    private World? own;

    private PlatformDialog()
    {
    }

    /// <summary>Opens a pop-up named <paramref name="name"/>, in the game's language, for <paramref name="build"/> to fill.</summary>
    public static void Open(string name, string titleKey, float height, Action<PlatformDialog, Sheet> build)
    {
        var (dialog, language) = (new PlatformDialog(), Texts.Language);
        dialog.own = dialog.game.OpenDialog(new Scene(name + "Dialog", root =>
        {
            Texts.Use(language);
            var sheet = Canvas.Create(root).AddPopup(name, titleKey, height, width: 900);
            build(dialog, sheet);
            sheet.Root.Show();
        }));
    }

    /// <summary>Releases the game, and runs <paramref name="then"/> in its next step. Only the first call counts.</summary>
    public void Close(Action then)
    {
        if (own == null)
            return;
        own.CloseDialog();
        own = null;
        game.Replies.Post(then);
    }
}
