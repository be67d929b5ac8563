namespace Vorlakin.Game.Progression;

// The VIP screen, which shows one level at a time.
public sealed partial class Control_VipSystem
{
    public Button Previous = null!, Next_ = null!;

    /// <summary>One of these three shows: the level can be claimed, has been, or needs more points.</summary>
    public Button ClaimVip = null!, Claimed = null!, notClaim = null!;

    /// <summary>The big symbols and the small ones: a child for each level.</summary>
    public Node All_main_symbol = null!, SymbolSmaill = null!;

    public Image imageProgress = null!;
    public Label textProgress = null!, PreviousVip = null!, NextVip = null!, YourVip = null!, YouNeedVp = null!, Info = null!;

    /// <summary>The amounts of the level's rewards, each with its icon as child 0 and its card as parent.</summary>
    public Label[] Image_Text_Reward = null!;

    /// <summary>The note that levels are claimed in order.</summary>
    public Node TuorialEarnVip = null!;

    /// <summary>The text of <see cref="TuorialEarnVip"/>.</summary>
    public Label infoBackVip = null!;

    private int shownLevel = 1;

    /// <summary>Opens the screen on the claimed level.</summary>
    public void SetVipOnEnable() => Browse(ClaimedLevel);

    /// <summary>Shows the VIP level below.</summary>
    public void Prev_vip() => Browse(shownLevel - 1);

    /// <summary>Shows the VIP level above.</summary>
    public void Next_vip() => Browse(shownLevel + 1);

    /// <summary>Closes the note on the order of claims, and steps towards the level that comes first.</summary>
    public void TurnOfNote()
    {
        TuorialEarnVip.Hide();
        Prev_vip();
    }

    /// <summary>Redraws the screen for the level that it shows.</summary>
    public void ChosenVip()
    {
        controller.click.Play();
        Redraw();
    }

    private static void ShowOnly(Node symbols, int level)
    {
        for (var i = 0; i < symbols.ChildCount; i++)
            symbols[i].SetActive(i == level);
    }

    private void Browse(int level)
    {
        shownLevel = Math.Clamp(level, 1, HighestLevel);
        ChosenVip();
    }

    private void Redraw()
    {
        ShowOnly(All_main_symbol, shownLevel);
        ShowOnly(SymbolSmaill, ClaimedLevel);
        Previous.Node.SetActive(shownLevel > 1);
        Next_.Node.SetActive(shownLevel < HighestLevel);
        YourVip.Text = language.yourVip + ClaimedLevel.Plain();
        Info.Text = language.VipInFo[shownLevel];
        ShowProgress();
        ShowRewards();
        UpdateNote();
    }

    private void ShowProgress()
    {
        var (points, target) = (Points, VipLevels.TargetVipPoint[shownLevel]);
        var (isClaimed, isReached) = (Store.Has(EconomyKeys.VipClaimed(shownLevel)), points >= target);
        Claimed.Node.SetActive(isClaimed);
        ClaimVip.Node.SetActive(!isClaimed && isReached);
        notClaim.Node.SetActive(!isClaimed && !isReached);

        imageProgress.Fill = points / target;
        textProgress.Text = $"{points.Plain()}vp /{target.Plain()}vp";
        PreviousVip.Text = "Vip " + (shownLevel - 1).Plain();
        NextVip.Text = "Vip " + shownLevel.Plain();
        YouNeedVp.Text = isReached
            ? language.CompletedThisVip
            : language.YouNeed + (target - points).Plain() + language.VpToReachVip + shownLevel.Plain();
    }

    private void ShowRewards()
    {
        var rewards = VipLevels.Rewards[shownLevel];
        foreach (var (index, slot) in Image_Text_Reward.Index())
        {
            if (!slot.Node.Parent!.SetActive(index < rewards.Count).IsActive)
                continue;
            slot.Text = rewards[index].Amount.Plain();
            slot.Node[0].Get<Image>().Sprite = controller.SetAnh(rewards[index].Key);
        }
    }
}
