namespace Vorlakin.Game.Progression;

/// <summary>
/// One row of a quest list. Its children: 1 the buttons (claim, go, completed) and the prize's icon with its amount,
/// 2 the title, 3 the bar, 4 the caption with the progress, 5 the marks (claimable, in progress, completed).
/// </summary>
public sealed partial class Controller_Each_Quest : Component
{
    private const int Claimable = 0, InProgress = 1, Completed = 2;

    /// <summary>The height of the title once the bar beneath it has gone.</summary>
    private const float LoneTitleY = 0;

    /// <summary>The quest's number: its counter, texts and claimed tiers are keyed by it.</summary>
    public int num_quest;

    /// <summary>The target of each tier.</summary>
    public int[] mau = null!;

    /// <summary>The prize of each tier.</summary>
    public Prize[] tien = null!;

    /// <summary>The counter is a best time, and must get below the target.</summary>
    public bool isTime;

    /// <summary>A claim counts for the main daily tasks.</summary>
    public bool isDailyTask;

    /// <summary>It is one of the main daily tasks, which pay their own prizes.</summary>
    public bool IsMainDaiLyTask;

    /// <summary>It is met by sharing the game.</summary>
    public bool isShare;

    /// <summary>Plays at a claim.</summary>
    public AudioSource sound = null!;

    public PopupPaper language = null!;
    public UIcontroler UI = null!;

    /// <summary>The mark that shows while the row can be claimed.</summary>
    public Node ClaimMark => Node[5][Claimable];

    private Node Buttons => Node[1];
    private Node PrizeIcon => Buttons[3];
    private Label Title => Node[2].Get<Label>();
    private Node Bar => Node[3];
    private Label Caption => Node[4].Get<Label>();
    private Label Value => Node[4][0].Get<Label>();
    private int Tier => Store.GetInt(MenuKeys.TiersClaimed(num_quest));
    private int Counter => Store.GetInt(Keys.Quest(num_quest));

    /// <summary>Shows the tier that is next, or that all are claimed.</summary>
    public void SetProgress()
    {
        var isOpen = Tier < mau.Length;
        var target = mau[Math.Min(Tier, mau.Length - 1)];
        Title.Text = language.Q[num_quest] + target.Plain() + Texts.Agreeing(language.Q2[num_quest], target);
        Bar.SetActive(isOpen && !isTime);
        Caption.Node.SetActive(isOpen);
        PrizeIcon.SetActive(isOpen);
        if (!IsMainDaiLyTask)
            Title.At(Title.Node.LocalPosition.X, isOpen ? QuestRows.TitleY : LoneTitleY);
        if (!isOpen)
        {
            Complete();
            return;
        }

        PrizeIcon.Get<Image>().Sprite = tien[Tier].Picture;
        PrizeIcon[0].Get<Label>().Text = tien[Tier].Amount.Plain();
        Caption.Text = isTime ? language.YourTime : language.Progress;
        if (isTime)
        {
            CheckLevel();
        }
        else
        {
            Value.Text = $"{Counter.Plain()}/{target.Plain()}";
            Bar[0].Get<Image>().Fill = (float)Counter / target;
        }

        if (isTime ? Counter < target : Counter >= target)
            Get();
        else
            UnGet();
    }

    /// <summary>Shows a time quest's best time, which counts only once the best run has reached the quest's wave.</summary>
    public void CheckLevel()
    {
        var wave = (num_quest - QuestTable.FirstTimeQuest + 1) * Done_GameController.WavesPerMilestone;
        if (Store.GetInt(Keys.BestWave) < wave && Counter != FirstPlay.NoBestTime)
            PlayerPrefsE.SetInt(Keys.Quest(num_quest), FirstPlay.NoBestTime);
        Value.Text = Counter == FirstPlay.NoBestTime ? language.Unknow : Counter.Plain();
    }

    /// <summary>Pays the tier that is next. Its button is there only when the target is met.</summary>
    public void PressGet()
    {
        var tier = Tier;
        if (tier >= mau.Length)
            return;

        sound.Play();
        Prize.Grant(IsMainDaiLyTask ? QuestTable.MainTasks.First(task => task.Number == num_quest).Prizes : [tien[tier]]);
        PlayerPrefsE.SetInt(MenuKeys.TiersClaimed(num_quest), tier + 1);
        SetProgress();
        if (isDailyTask)
        {
            foreach (var task in QuestTable.MainTasks)
                Earn_gift.Earn(Keys.Quest(task.Number), 1);
            UI.UpdateMainDailyTask();
        }

        ShowNoteAchievement.Current.ShowEnable();
    }

    /// <summary>Writes the buttons' captions.</summary>
    public void SetText()
    {
        Buttons[Claimable].Get<Button>().Caption.Text = language.GetBtnAchie;
        Buttons[InProgress].Get<Button>().Caption.Text =
            IsMainDaiLyTask ? language.GetBtnAchie : isShare ? language.Share : language.GobtnAchie;
        Buttons[Completed].Get<Button>().Caption.Text = language.CompletebtnAchie;
    }

    /// <summary>Shows the row as claimable.</summary>
    public void Get() => ShowState(Claimable);

    /// <summary>Shows the row as in progress.</summary>
    public void UnGet() => ShowState(InProgress);

    public void Complete() => ShowState(Completed);

    protected override void OnCreate()
    {
        Buttons[Claimable].Get<Button>().OnClick(PressGet);
        Buttons[InProgress].Get<Button>().OnClick(Go).Interactable = TypeOfAchievement != QuestPlace.Nowhere;
    }

    protected override void OnActivate()
    {
        SetProgress();
        SetText();
    }

    private void ShowState(int shown)
    {
        for (var state = Claimable; state <= Completed; state++)
        {
            Buttons[state].SetActive(state == shown);
            Node[5][state].SetActive(state == shown);
        }
    }
}
