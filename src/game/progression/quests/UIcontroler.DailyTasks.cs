namespace Vorlakin.Game.Ui;

// The day's draw of tasks.
public sealed partial class UIcontroler
{
    private const int FirstDailyQuest = 100, LastDailyQuest = 122;

    /// <summary>The four groups of rows: where each starts, how many rows it has, and how many of them show on a day.</summary>
    private static readonly (int First, int Count, int Shown)[] TaskGroups = [(0, 8, 5), (8, 6, 2), (14, 3, 1), (17, 3, 1)];

    /// <summary>The parent of the 20 rows of daily tasks.</summary>
    public Node DailyTask = null!;

    /// <summary>The three main daily tasks.</summary>
    public Controller_Each_Quest[] mainQuest = null!;

    public void UpdateMainDailyTask()
    {
        foreach (var task in mainQuest)
            task.SetProgress();
    }

    /// <summary>Starts a new day: play time, gift, tasks and free spins.</summary>
    public void ResetDailyTask()
    {
        PlayerPrefsE.SetFloat(EconomyKeys.SecondsPlayedToday, 0);

        // A reset in the middle of a run would otherwise count the minutes before it again at the next minute.
        World.FindSingle<watchtoEarnCoins>()?.RestartDay();
        PlayerPrefsE.SetInt(MenuKeys.GiftClaimed, 0);
        for (var quest = FirstDailyQuest; quest <= LastDailyQuest; quest++)
            ClearQuest(quest);

        foreach (var (first, count, _) in TaskGroups)
        {
            var rows = new int[count];
            RandomDS(rows, first);

            // A task of a mode that is still locked goes behind the rest, so that the day shows none that cannot be done.
            foreach (var (slot, row) in rows.OrderBy(row => CanBeDoneToday(row) ? 0 : 1).Index())
                PlayerPrefsE.SetInt(MenuKeys.DrawnTask(first + slot), row);
        }

        SetDailyTask();
        PlayerPrefsE.SetInt(EconomyKeys.FreeSpinsLeft, Store.GetInt(EconomyKeys.FreeSpinsADay));
    }

    private bool CanBeDoneToday(int row) =>
        DailyTask[row].Get<Controller_Each_Quest>().TypeOfAchievement != QuestPlace.Boss || LevelsCleared >= LevelsPerBoss;

    /// <summary>Fills a list with the numbers from <paramref name="First"/> on, in a random order.</summary>
    public void RandomDS(int[] ListRD, int First)
    {
        var left = Enumerable.Range(First, ListRD.Length).ToList();
        for (var i = 0; i < ListRD.Length; i++)
        {
            ListRD[i] = left[Random.Range(0, left.Count)];
            left.Remove(ListRD[i]);
        }
    }

    /// <summary>Shows the rows that today's draw put first in their groups.</summary>
    public void SetDailyTask()
    {
        if (LevelsCleared <= 0)
            return;

        foreach (var (first, count, shown) in TaskGroups)
        {
            for (var slot = 0; slot < count; slot++)
                DailyTask[Store.GetInt(MenuKeys.DrawnTask(first + slot), first + slot)].SetActive(slot < shown);
        }
    }
}
