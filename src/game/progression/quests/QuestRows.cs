/*
 * Lays out the nodes of a quest and attaches the Controller_Each_Quest that runs them. AddRow and
 * AddCard add their parts in the same order: backing card, buttons, paragraph, progress, caption
 * and marks. Both end in Wire, which links the quest to the scene through the action given to the
 * constructor. QuestScreen adds the daily rows in table order, and the menu later finds them by
 * child index.
 */
namespace Vorlakin.Game.Progression;

/// <summary>Builds the two shapes of a quest: a row of a list, and the card of a main daily task.</summary>
/// <param name="wire">Gives a new quest its links to the rest of the scene.</param>
public sealed class QuestRows(Action<Controller_Each_Quest> wire)
{
    public const float RowHeight = 216, TitleY = 46, CardHeight = 376;

    private const float RowWidth = 980, TextLeft = -336, TextWidth = 540;
    private const float CardWidth = 316;

    public Controller_Each_Quest AddRow(Node list, Quest quest, bool isDaily)
    {
        // Not unique among the daily rows: three carry number 100 and three carry 106, so tell
        // rows apart by index, not by name.
        var row = list.AddChild("Quest" + quest.Number.Plain());
        var back = row.AddCard(RowWidth, RowHeight - 14).Node;
        back.AddBox("kit/disc", 128, 128).Tinted(Palette.Deep).At(-412, 0).Node.AddIcon(quest.Icon, 100);

        // The prize icon joins the same parent only after AddButtons has returned, because the
        // loop in there asks each child for its Button.
        var buttons = AddButtons(row, quest.Number, 150, 100, new Vector2(398, 6), completedIcon: null);
        buttons.AddIcon(null, 88).At(262, 22).Node.AddLabel(null, 36, 110).At(0, -66);
        row.AddParagraph(null, TextWidth, 84, 34, Align.Left).At(TextLeft, TitleY).LineHeight = 1.1f;

        var isTime = quest.Number is >= QuestTable.FirstTimeQuest and <= QuestTable.LastTimeQuest;
        // The bar is 520 wide and centred at -336 + 270 - 10 = -76, so its left edge meets that of
        // the text at -336.
        row.AddProgress(TextWidth - 20, 34).Node.Parent!.At(TextLeft + TextWidth / 2 - 10, -66);
        row.AddLabel(null, 32, 220, Align.Left).Tinted(Palette.Soft).At(TextLeft, isTime ? -48 : -24)
            .Node.AddLabel(null, 34, 290, Align.Right).Tinted(Palette.Gold).At(TextWidth - 24, 0);
        AddMarks(row, new Vector2(RowWidth, RowHeight - 14), tick: new Vector2(-372, -40));

        // Targets and prizes run in parallel, one entry per tier: quest 9 gives 420, 300, 220
        // beside 2000 gold, 4 gems, a normal box. Time targets fall from tier to tier, where the
        // others rise.
        return Wire(row, new Controller_Each_Quest
        {
            num_quest = quest.Number,
            mau = [.. quest.Tiers.Select(tier => tier.Target)],
            tien = [.. quest.Tiers.Select(tier => tier.Prize)],
            TypeOfAchievement = quest.Place,
            isShare = quest.Place == QuestPlace.Share,
            isTime = isTime,
            isDailyTask = isDaily,
        });
    }

    public Controller_Each_Quest AddCard(Node parent, int number, int target, Prize[] prizes)
    {
        var card = parent.AddChild("Quest" + number.Plain());
        card.AddCard(CardWidth, CardHeight).Node.AddBox("kit/glow", 300, 220).Tinted(Palette.Edge).At(0, 30);

        // The quest fills in its first prize; a second one goes and comes with it.
        var buttons = AddButtons(card, number, CardWidth - 56, 96, new Vector2(0, -114), completedIcon: "check");
        // A single prize sits in the middle. Of two, the first sits at -66 and the second, its
        // child at 132, ends up at 66.
        var first = buttons.AddIcon(null, 72).At(prizes.Length > 1 ? -66 : 0, 58).Node;
        first.AddLabel(null, 34, 120).At(0, -46);
        foreach (var extra in prizes.Skip(1))
        {
            var icon = first.AddIcon(null, 72).At(132, 0);
            icon.Sprite = extra.Picture;
            icon.Node.AddLabel(null, 34, 120).Says(extra.Amount.Plain()).At(0, -46);
        }

        card.AddParagraph(null, CardWidth - 40, 76, 32).At(0, 136).LineHeight = 1.1f;
        card.AddProgress(CardWidth - 56, 42).Node.Parent!.At(0, -36);

        // There is room for the progress, and none for its caption.
        var caption = card.AddLabel().At(0, -36);
        // Switches off the label alone and not its node, since the progress text is a child of
        // that node and would vanish with it.
        caption.Enabled = false;
        caption.Node.AddLabel(null, 32, CardWidth - 80);
        AddMarks(card, new Vector2(CardWidth, CardHeight), tick: new Vector2(0, 16), tickSize: 120);
        // Needs at least one prize. The quest receives the first alone, to pair with its single
        // target; the extra ones are only drawn above.
        return Wire(card, new Controller_Each_Quest { num_quest = number, mau = [target], tien = [prizes[0]], IsMainDaiLyTask = true });
    }

    private static Node AddButtons(Node row, int number, float width, float height, Vector2 place, string? completedIcon)
    {
        var buttons = row.AddChild("Buttons");
        buttons.AddButton("ClaimQuest" + number.Plain(), null, Hue.Green, width, height).Sounding(null).Pulsing();
        buttons.AddButton("GoQuest" + number.Plain(), null, Hue.Blue, width, height);
        buttons.AddButton("QuestDone", null, Hue.Grey, width, height, completedIcon).Interactable = false;
        // The three buttons share one place. The caption gives up more width beside an icon: 150 -
        // 28 = 122 in a row, 260 - 100 = 160 on a card.
        foreach (var button in buttons.Children)
            button.At(place.X, place.Y).Get<Button>().Caption.Size = new Vector2(width - (completedIcon == null ? 28 : 100), 0);
        return buttons;
    }

    private static void AddMarks(Node row, Vector2 size, Vector2 tick, float tickSize = 64)
    {
        var marks = row.AddChild("Marks");
        marks.AddBox("kit/frame", size.X, size.Y).Tinted(Palette.Gold).With(new Sway { fade = 0.25f, period = 1.1f }).Hidden();
        marks.AddChild("InProgress");
        marks.AddIcon("tick", tickSize).At(tick.X, tick.Y).With(new PopIn { fromScale = 2 }).Hidden();
    }

    private Controller_Each_Quest Wire(Node row, Controller_Each_Quest quest)
    {
        // Runs before the quest joins its node, so the links set directly are there by then.
        wire(quest);
        return row.Add(quest);
    }
}
