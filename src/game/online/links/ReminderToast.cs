namespace Vorlakin.Game.Online;

/// <summary>A notification that drops in at the top of the window for a few seconds, and is in nobody's way.</summary>
public sealed class ReminderToast(Label title, Label text) : Component
{
    private const float ShownSeconds = 8;

    public static void Build(Stage stage)
    {
        var card = stage.Canvas.AddCard(1000, 210).Named("Reminder").At(0, 820).With(new PopIn { fromScale = 1, fromOffset = new(0, 240) });
        card.Hidden().Node.Order = Orders.Overlay + 1;
        card.Node.AddIcon("fighters/fighter0", 140).At(-400, 4);
        var toast = card.Node.Add(new ReminderToast(
            card.Node.AddLabel(null, 44, 760, Align.Left).Tinted(Palette.Red).At(-305, 56),
            card.Node.AddParagraph(null, 770, 104, 36, Align.Left).At(-305, -24)));

        // The schedule starts first, so that it can show what fell due before the reminder is set anew.
        var node = stage.Root.AddChild("Reminders");
        node.Add(new LocalPush { Message = Texts.Get("ReminderText"), notifications = node.Add(new Notifications(toast.Show)) });
    }

    private void Show(Notification notification)
    {
        (title.Text, text.Text) = (notification.Title, notification.Text);
        Node.Show();
        Sfx.Play(Sound.Named("ui/notice"));
        StartRoutine(HideLater());
    }

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.RealSeconds(ShownSeconds);
        Node.Hide();
    }
}
