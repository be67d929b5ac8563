namespace Vorlakin.Game.Online;

/// <summary>The widgets of one milestone.</summary>
public sealed record MilestoneRow(Label Title, Button Claim, Node ClaimedMark);

// The gifts for reaching a number of friends.
public sealed partial class FriendListManager
{
    /// <summary>The badge does not tell of the last milestone.</summary>
    private const int MilestonesWithBadge = 5;

    public MilestoneRow[] lstItemRewardFriends = null!;

    /// <summary>The notice for too few friends.</summary>
    public Node objNotEnoughFr = null!;

    /// <summary>The badge on the screen's button.</summary>
    public Node note = null!;

    /// <summary>Fills the milestones' rows.</summary>
    public void CheckRewardFriends()
    {
        foreach (var (index, row) in lstItemRewardFriends.Index())
        {
            row.Title.Text = Texts.Count("FriendsMilestone", FriendGift.Milestones[index].Friends);
            row.Claim.Node.SetActive(!IsClaimed(index));
            row.Claim.Look.Hue = numberEntry >= FriendGift.Milestones[index].Friends ? Hue.Green : Hue.Grey;
            row.ClaimedMark.SetActive(IsClaimed(index));
        }
    }

    /// <summary>Claims the gift of milestone <paramref name="id"/>.</summary>
    public void ClaimGiftAll(int id)
    {
        if (IsClaimed(id) || FriendGift.Milestones.ElementAtOrDefault(id) is not { } gift)
            return;
        if (numberEntry < gift.Friends)
        {
            objNotEnoughFr.Show();
            return;
        }

        PlayerPrefsE.SetInt(OnlineKeys.FriendMilestoneClaimed(id), 1);
        foreach (var (kind, amount) in gift.Rewards)
            Earn_gift.Earn(kind, amount);

        var game = Done_GameController.Current;
        game.HieuUngNhanTien([.. gift.Rewards.Select(reward => reward.Kind)], [.. gift.Rewards.Select(reward => reward.Amount)]);
        game.Updatequa();
        game.UpdateGold();
        CheckRewardFriends();
        CheckShowNote();
    }

    /// <summary>Shows the badge while a gift waits.</summary>
    public void CheckShowNote() => note.SetActive(
        Enumerable.Range(0, MilestonesWithBadge).Any(index => !IsClaimed(index) && numberEntry >= FriendGift.Milestones[index].Friends));

    private bool IsClaimed(int milestone) => Store.GetInt(OnlineKeys.FriendMilestoneClaimed(milestone)) == 1;
}

/// <summary>Brings the friends badge up to date whenever its node shows or hides.</summary>
public sealed class CheckNoteFriend : Component
{
    public FriendListManager friend = null!;

    public void CheckShowNote() => friend.CheckShowNote();

    protected override void OnActivate() => CheckShowNote();

    protected override void OnDeactivate() => CheckShowNote();
}
