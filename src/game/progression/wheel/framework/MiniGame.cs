namespace Quorvel.MiniGames;

/// <summary>A game of weighted rewards.</summary>
public class MiniGame : Component
{
    public MiniGame_Controller? _Controller;

    /// <summary>The parent of the slots.</summary>
    public Node _Rewards = null!;

    public bool _SetupGameOnEnable;

    /// <summary>Raised after each set-up.</summary>
    public Action? _OnStart;

    /// <summary>The slots that are in play.</summary>
    public List<MiniGame_Reward> mRewards = [];

    public virtual int NumChoices => 0;

    public static void ShowObject(Node node) => node.Show();

    public static void HideObject(Node node) => node.Hide();

    public virtual void SetupGame()
    {
        ApplyLayout();
        _OnStart?.Invoke();
    }

    public virtual void ApplyLayout()
    {
        mRewards = [.. _Rewards.AllInTree<MiniGame_Reward>()];
        FilterRewards();
        foreach (var reward in mRewards)
            reward.Hide();
        mRewards.RemoveAll(reward => reward.Probability <= 0);
    }

    public virtual void FilterRewards() { }

    public virtual bool CanPlayAnotherRound() => true;

    public virtual void StartRound() { }

    public virtual void CancelRound() { }

    /// <summary>Draws a slot by weight and takes it out of play. Each choice beyond the slots is a blank of weight 1.</summary>
    public virtual MiniGame_Reward? GetRandomReward()
    {
        if (mRewards.Count == 0)
            return null;

        var draw = Random.Range(0, mRewards.Sum(reward => reward.Probability) + Math.Max(0, NumChoices - mRewards.Count));
        foreach (var reward in mRewards)
        {
            draw -= reward.Probability;
            if (reward.Probability <= 0 || draw > 0)
                continue;
            mRewards.Remove(reward);
            return reward;
        }

        return null;
    }

    public void TryPlayingRound()
    {
        if (_Controller != null)
            _Controller.ValidateRound();
        else
            StartRound();
    }

    /// <summary>Gives the slot of that name a new weight; one of 0 or less takes it out of play.</summary>
    public void SetRewardPriority(string name, float priority)
    {
        if (mRewards.Concat(_Rewards.AllInTree<MiniGame_Reward>()).FirstOrDefault(slot => slot.Node.Name == name) is not { } reward)
            return;

        reward.Probability = priority;
        if (priority <= 0)
            mRewards.Remove(reward);
        else if (!mRewards.Contains(reward))
            mRewards.Add(reward);
    }

    protected override void OnActivate()
    {
        if (_SetupGameOnEnable)
            CallAfter(0, SetupGame);
    }
}
