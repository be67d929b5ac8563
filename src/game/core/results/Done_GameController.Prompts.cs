namespace Vorlakin.Game.Core;

// The one prompt that a result may carry: a hint, a request to rate the game, or the promotion of another game.
public sealed partial class Done_GameController
{
    public const int RatingGold = 1000, RatingGems = 10;

    private const int LevelsBeforeRating = 3;
    private const int PlaysBeforePush = 3;
    private const int LaunchesBeforePush = 2;

    /// <summary>The last decision about a rating panel was to show one.</summary>
    public bool isShowRate;

    /// <summary>The level from which the five-star panel may appear.</summary>
    public int RandomRate;

    /// <summary>The five-star panel was put off, so plays are counted until it is due again.</summary>
    public bool isCountRate;

    /// <summary>The plays started since it was put off.</summary>
    public int counttoRate;

    /// <summary>The plays started since the scene was loaded.</summary>
    public int countToPush;

    /// <summary>Another game has been promoted since the scene was loaded.</summary>
    public bool isShowPush;

    public Node RatePanel = null!;
    public Node RatePanel_5_star = null!;
    public Node tutorialUpgradePanel = null!;

    /// <summary>Picks the result's one prompt.</summary>
    public void Show_Prioritize_rate_push_offer()
    {
        var hasPrompted = state_Idle_Win_Lost switch
        {
            Won => PromptAfterVictory(),
            Lost => PromptAfterDefeat(),
            _ => true,
        };
        if (hasPrompted || isShowPush || countToPush < PlaysBeforePush)
            return;

        if (ZK_Interface.Current.PushState && Store.GetInt(Keys.Launches) >= LaunchesBeforePush)
        {
            isShowPush = true;
            ZK_Interface.Current.EnablePush();
        }
    }

    /// <summary>Shows a rating panel if one is due: the early one at first, the five-star one late in the campaign.</summary>
    public void Rate()
    {
        Log.Error("Rate");
        var cleared = Store.GetInt(Keys.LevelsCleared);
        if (cleared >= LevelsBeforeRating && cleared < watchToEarnCoin.minRate)
            ConsiderEarlyRating();
        else if (cleared >= watchToEarnCoin.minRate && mandangchon + 1 >= RandomRate)
            ConsiderFiveStarRating();
    }

    /// <summary>Draws <see cref="RandomRate"/>.</summary>
    public void SetUpRandomRate()
    {
        var (cleared, max) = (Store.GetInt(Keys.LevelsCleared), watchToEarnCoin.maxRate);
        RandomRate = cleared >= max ? max : Random.Range(Math.Max(cleared, watchToEarnCoin.minRate), max);
        UpdateTextHack();
    }

    /// <summary>Puts the five-star panel off.</summary>
    public void BeGinCounttoRate() => isCountRate = true;

    /// <summary>Notes that the player has rated the game.</summary>
    public void DaRate() => PlayerPrefsE.SetInt(Keys.Rated, 1);

    /// <summary>Notes the rating and pays its reward.</summary>
    public void Rate_Add_coin()
    {
        DaRate();
        kk = [Keys.Gold, Keys.Gem];
        ss = [RatingGold, RatingGems];
        foreach (var (key, count) in kk.Zip(ss))
            Earn_gift.Earn(key, count);
        HieuUngNhanTien(kk, ss);
        UpdateGold();
    }

    public void ReceivedPush() => PlayerPrefsE.SetInt(Keys.ReceivedPush, 1);

    public void BeginTutorialUpgrade(int type) => StartRoutine(ShowTutorial(type));

    /// <summary>Points at the upgrade button of a defeat: type 0 in the campaign, 1 in boss mode.</summary>
    public IEnumerator<Wait> ShowTutorial(int type)
    {
        yield return Wait.Seconds(1);
        tutorialUpgradePanel.Show();
        tutorialUpgradeScript.TypeOfBtn = type;
    }

    private bool PromptAfterVictory()
    {
        var hasNextLevel = !isplaywithBoss && !isEndLess;
        if (hasNextLevel && !Store.Has(Keys.NextLevelHintDone) && Store.GetInt(Keys.LevelsCleared) < 2)
        {
            tutorialUpgradeFighter1.TutorialNextLevelShow();
            return true;
        }

        Rate();
        return isShowRate;
    }

    private bool PromptAfterDefeat()
    {
        if (!Store.Has(Keys.UpgradeHintDone))
        {
            if (isplaywithBoss || !isEndLess)
                BeginTutorialUpgrade(isplaywithBoss ? 1 : 0);
            return true;
        }

        if (Store.Has(Keys.ReplayHintDone) || !Store.Has(Keys.LimitHintDone))
            return false;
        tutorialUpgradeFighter1.TutorialReplayShow();
        return true;
    }

    private void ConsiderEarlyRating()
    {
        isShowRate = false;
        if (Store.Has(Keys.Rated))
            return;

        Earn_gift.Earn(Keys.RatingChances, 1);
        isShowRate = PromptRules.IsEarlyRatingDue(Store.GetInt(Keys.RatingChances));
        if (isShowRate)
            RatePanel.Show();
    }

    private void ConsiderFiveStarRating()
    {
        if (Store.Has(Keys.Rated))
        {
            isShowRate = false;
        }
        else if (watchToEarnCoin.stepRate != 0)
        {
            isShowRate = counttoRate % watchToEarnCoin.stepRate == 0;
            if (isShowRate)
                RatePanel_5_star.Show();
        }
    }
}
