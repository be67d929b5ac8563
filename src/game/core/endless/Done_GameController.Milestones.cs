namespace Vorlakin.Game.Core;

// The best wave of endless mode, and the lucky box for each ten waves of it.
public sealed partial class Done_GameController
{
    public const int WavesPerMilestone = 10;
    public const int MilestoneCount = 5;

    /// <summary>The milestone rows.</summary>
    public EachRewardsHighestWaveEndLess[] newListGroup = new EachRewardsHighestWaveEndLess[MilestoneCount];

    /// <summary>The last milestone worked out, in waves.</summary>
    public int wave;

    /// <summary>The best wave on the endless screen.</summary>
    public Label HighWave = null!;

    /// <summary>The gem that an endless boss leaves.</summary>
    public Node GemEfect = null!;

    /// <summary>Opens the endless screen, with a new order of waves.</summary>
    public void PressEndlessBtn()
    {
        Endless.Show();
        Campaign.Hide();
        click.Play();
        thongtinwave2.XepRanDom();
        UpdateHighWave();
        MainCamera.Show();
    }

    /// <summary>Shows the best wave and the state of each milestone.</summary>
    public void UpdateHighWave()
    {
        var best = Store.GetInt(Keys.BestWave);
        HighWave.Text = best.Plain();
        var reached = HightestWaveEndless(best) / WavesPerMilestone;
        for (var row = 0; row < MilestoneCount; row++)
        {
            if (row >= reached)
                IDLERewardEndless(row);
            else if (Store.GetInt(Keys.MilestoneTaken(row)) == 0)
                OPENRewardEndless(row);
            else
                COMPLETERewardEndLess(row);
        }
    }

    /// <summary>Takes the box of a milestone row.</summary>
    public void Complete(int a)
    {
        PlayerPrefsE.SetInt(Keys.MilestoneTaken(a), 1);
        if (Keys.Boxes.ElementAtOrDefault(a) is { } box)
        {
            Earn_gift.Earn(box, 1);
            HieuUngNhanTien([box], [1]);
        }

        coins.Play();
        UpdateHighWave();
    }

    public void IDLERewardEndless(int i) => newListGroup[i].Show(reached: false, taken: false);

    public void OPENRewardEndless(int i) => newListGroup[i].Show(reached: true, taken: false);

    public void COMPLETERewardEndLess(int i) => newListGroup[i].Show(reached: true, taken: true);

    /// <summary>The highest milestone within <paramref name="a"/> waves.</summary>
    public int HightestWaveEndless(int a) => wave = Math.Clamp(a / WavesPerMilestone, 0, MilestoneCount) * WavesPerMilestone;

    /// <summary>The wave of index <paramref name="a"/> is cleared: keeps the time if it is a milestone's best.</summary>
    public void QuestOfEndless(int a)
    {
        var (milestone, rest) = Math.DivRem(a + 1, WavesPerMilestone);
        if (rest != 0 || milestone is < 1 or >= MilestoneCount)
            return;

        var key = PlayQuests.MilestoneTime(milestone);
        if (time_level < Store.GetInt(key) || Store.Has(Keys.Tester))
            PlayerPrefsE.SetInt(key, time_level);
    }

    /// <summary>Shows the gem of an endless boss, once the boss has blown up.</summary>
    public void ShowGemEgect() => StartRoutine(ShowGEMM());

    private IEnumerator<Wait> ShowGEMM()
    {
        yield return Wait.Seconds(3);
        GemEfect.Show();
    }
}
