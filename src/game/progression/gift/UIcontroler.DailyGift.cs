using System.Globalization;

namespace Vorlakin.Game.Ui;

// The change of day, and the marks on the daily gift's calendar.
public sealed partial class UIcontroler
{
    public const int CalendarDays = 28;

    private const float BlinkSeconds = 0.2f;

    /// <summary>The calendar's panel.</summary>
    public Node DailyGift = null!;

    public Node claimDailyGift = null!, closeDailyGift = null!, noteDailyGift = null!;

    /// <summary>The parent of the day cells. Child 0 of a cell is its received mark, and child 3 its dark mark.</summary>
    public Node AllDay = null!;

    /// <summary>The received mark of each day.</summary>
    public Node[] image_red = [];

    /// <summary>The dark mark of each day.</summary>
    public Node[] image_dark = [];

    private int GiftDay => Store.GetInt(MenuKeys.GiftDay);

    /// <summary>
    /// The day check. Any date but the stored one is a new day: the calendar moves on and opens, and the daily tasks
    /// start over.
    /// </summary>
    public void Set_gold_daily()
    {
        if (LevelsCleared <= 0)
            return;

        var today = Clock.Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        if (Store.GetString(Keys.DailyGiftDate) != today)
        {
            if (Store.Has(Keys.DailyGiftDate))
                PlayerPrefsE.SetInt(MenuKeys.GiftDay, (GiftDay + 1) % CalendarDays);
            PlayerPrefsE.SetString(Keys.DailyGiftDate, today);
            DailyGift.Show();
            dailyGiftxuathien.Play();
            ResetDailyTask();
        }

        CheckReceivedDailyGift();
    }

    /// <summary>Shows whether today's gift can be claimed.</summary>
    public void CheckReceivedDailyGift()
    {
        var isDue = LevelsCleared > 0 && Store.GetInt(MenuKeys.GiftClaimed) == 0;
        claimDailyGift.SetActive(isDue);
        noteDailyGift.SetActive(isDue);
        closeDailyGift.SetActive(!isDue);
        if (isDue)
            Nhapnhay(GiftDay);
        else if (LevelsCleared > 0)
            ShowReceived((GiftDay + 1) % CalendarDays);
    }

    /// <summary>Marks the first <paramref name="a"/> days as received.</summary>
    public void ShowReceived(int a)
    {
        for (var day = 0; day < image_red.Length; day++)
        {
            image_red[day].SetActive(day < a);
            image_dark[day].SetActive(day < a);
        }
    }

    /// <summary>Marks the days before <paramref name="day"/>, and makes that day's mark blink until it is claimed.</summary>
    public void Nhapnhay(int day)
    {
        ShowReceived(day);
        image_red[day].Show();
        CancelCalls(TrungGianDaily);
        CallEvery(0, 2 * BlinkSeconds, TrungGianDaily);
    }

    /// <summary>One blink of today's mark.</summary>
    public void TrungGianDaily()
    {
        if (DailyGift.IsActiveInTree)
            StartRoutine(Repeat(image_red[GiftDay]));
    }

    public IEnumerator<Wait> Repeat(Node mark)
    {
        mark.Hide();
        yield return Wait.Seconds(BlinkSeconds);
        mark.Show();
        yield return Wait.Seconds(BlinkSeconds);
    }

    /// <summary>Celebrates a claim, and then ends the blinking.</summary>
    public IEnumerator<Wait> turn()
    {
        dailyGiftthanhcong.Play();
        sound_gold.Play();
        yield return Wait.Seconds(2);
        CancelCalls(TrungGianDaily);
    }

    private void FindCalendarMarks()
    {
        var cells = AllDay.Children;
        image_red = [.. cells.Select(cell => cell[0])];
        image_dark = [.. cells.Select(cell => cell[3])];
    }
}
