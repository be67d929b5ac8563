/*
 * Builds the quest screen and the home button that opens it. The constructor hands the main cards
 * and the daily rows' parent to the menu, which updates progress and shows the day's draw through
 * them, and gives the same quests to ShowNoteAchievement for the tab badges. A Watcher on the home
 * button repeats the refresh, while a click picks a tab and scrolls both lists.
 */
namespace Vorlakin.Game.Progression;

/// <summary>The quest screen: a tab of daily tasks under the three main ones, and a tab of achievements.</summary>
public sealed class QuestScreen
{
    private const float ListWidth = 1000, ListBottom = -944, PagesTop = 480, CardsHeight = QuestRows.CardHeight + 20;

    private readonly Tabs tabs;
    private readonly ScrollView dailyList, achievementList;
    private readonly ShowNoteAchievement notes;

    private QuestScreen(Stage stage, Node menus, Node boxScreen)
    {
        var menu = stage.Menu;
        var screen = menus.AddScreen("QuestScreen", "Quests.Title");
        var rows = new QuestRows(quest =>
        {
            (quest.language, quest.UI, quest.controler, quest.sound) = (stage.Language, menu, stage.Game, menu.dailyTaskthanhcong);
            (quest.Achievement, quest.Lucky_Wheel, quest.LuckyBox) = (screen.Root, stage.Wheel, boxScreen);
            stage.Link(() => quest.firstPlay = stage.FirstPlay);
        });

        var (dailyPage, achievementPage) = (screen.Body.AddChild("DailyPage"), screen.Body.AddChild("AchievementPage"));
        var cards = dailyPage.AddGrid(332, CardsHeight, columns: 0).At(0, PagesTop);
        menu.mainQuest = [.. QuestTable.MainTasks.Select(task => rows.AddCard(cards, task.Number, task.Target, task.Prizes))];
        dailyList = AddList(dailyPage, "DailyTasks", PagesTop - CardsHeight - 8, "Quests.NoTasks");
        achievementList = AddList(achievementPage, "Achievements", PagesTop, null);
        // Must follow the making of dailyList, which the property reads. The menu indexes these
        // children by the row numbers 0 to 19 of its draw, so they have to keep the table's order.
        menu.DailyTask = DailyTasks;

        tabs = screen.Body.AddTabs("QuestTab", 980, "DailyTask", "Achievement").At(0, 552).Turning(dailyPage, achievementPage);
        // Daily rows start hidden until the draw shows some. The main cards come after them, so a
        // claimable row is found before a claimable card.
        notes = menus.AddChild("QuestNotes").Add(new ShowNoteAchievement
        {
            NoteDaily = tabs.Node[0].AddBadge(),
            NoteAchievement = tabs.Node[1].AddBadge(),
            GroupBtnDaily =
                [.. QuestTable.DailyTasks.Select(quest => rows.AddRow(DailyTasks, quest, isDaily: true).Hidden()), .. menu.mainQuest],
            GroupBtnAchie = [.. QuestTable.Achievements.Select(quest => rows.AddRow(Achievements, quest, isDaily: false))],
        });

        var lists = screen.Root.Add(new Controler_MainQuest { All = Achievements, All2 = DailyTasks });
        var door = stage.Home.AddEntry(HomeEntry.Quests).Shows(screen.Root).OnClick(TurnToClaimable);
        var notices = door.Node.Add(new BaoHieu
        {
            chamdo = door.Node.AddBadge().Hide(),
            All1 = Achievements,
            All2 = DailyTasks,
            UIcontrol = menu,
            watchtoEarnCoins = stage.Economy,
        });
        // ShowEnable waits 0.1 seconds before it reads the marks, so the tab badges are set after
        // this whole pass.
        door.Node.Add(new Watcher(() =>
        {
            lists.SetUpChild();
            menu.UpdateMainDailyTask();
            notes.ShowEnable();
            notices.Begin();
        }));
    }

    private Node Achievements => achievementList.Content;
    private Node DailyTasks => dailyList.Content;

    /// <summary>
    /// The instance needs no keeper: the click handler and the watcher hold on to it.
    /// </summary>
    public static void Build(Stage stage, Node menus, Node boxScreen) => _ = new QuestScreen(stage, menus, boxScreen);

    /// <summary>
    /// Stretches from top down to ListBottom, placed by its middle: a top of 480 gives a height of
    /// 1424 centred at -232.
    /// </summary>
    private static ScrollView AddList(Node page, string name, float top, string? emptyKey) =>
        page.AddList(name, ListWidth, top - ListBottom, QuestRows.RowHeight, emptyKey).At(0, (top + ListBottom) / 2);

    /// <summary>Brings a list's first claimable row into sight.</summary>
    private static void ScrollTo(ScrollView list, Controller_Each_Quest? quest)
    {
        // Hidden rows are not counted. No quest, or a main card, which lies outside the list,
        // gives 0 and so the top.
        var rowsAbove =
            quest?.Node.Parent == list.Content ? list.Content.Children.TakeWhile(row => row != quest.Node).Count(row => row.IsActive) : 0;
        // Puts the window's end half a row below the quest: with 6 rows above and a window of
        // 1000, 7.5 * 216 - 1000 = 620. Clamping keeps early rows at 0.
        list.Offset = Math.Clamp((rowsAbove + 1.5f) * QuestRows.RowHeight - list.WindowLength, 0, list.Range);
    }

    /// <summary>Opens on what the badge has promised.</summary>
    private void TurnToClaimable()
    {
        var (task, achievement) =
            (ShowNoteAchievement.FirstClaimable(notes.GroupBtnDaily), ShowNoteAchievement.FirstClaimable(notes.GroupBtnAchie));
        // Daily tasks win when both tabs have something to claim, and also when neither has.
        tabs.Choose(task == null && achievement != null ? 1 : 0);
        ScrollTo(dailyList, task);
        ScrollTo(achievementList, achievement);
    }
}
