namespace Vorlakin.Game.Ui;

// The pieces from which other classes compose texts of their own. Those that a number is joined to carry their spaces.
public sealed partial class PopupPaper
{
    /// <summary>The description of each VIP level.</summary>
    public string[] VipInFo = Blank(11);

    /// <summary>The unit after the number on each kind of VIP banner.</summary>
    public string[] vipEffectUp = Blank(4);

    /// <summary>The words before a quest's target, by quest number: 0 to 12 are achievements, 100 and up daily tasks.</summary>
    public string[] Q = Blank(FirstDailyTask + DailyTasks);

    /// <summary>The words after a quest's target.</summary>
    public string[] Q2 = Blank(FirstDailyTask + DailyTasks);

    public string[] NameBoss = Blank(31);

    // Mode locks and combat power
    public string LockModeBoss => Entry();
    public string LockModeEndless => Entry();
    public string Fighter_CP => Entry();

    /// <summary>Explains a fighter's combat power.</summary>
    public string Fighter_CPDN => Entry();

    /// <summary>Says what raises a fighter's combat power.</summary>
    public string Each_CPDN => Entry();

    public string total_CP => Entry();

    /// <summary>Explains the total combat power.</summary>
    public string Total_CPDN => Entry();

    public string IncreaseCP => Entry();

    // VIP
    public string CompletedThisVip => Entry();
    public string yourVip => Entry();
    public string YouNeed => Entry();
    public string VpToReachVip => Entry();
    public string YouHaveToBeVip => Entry();
    public string First => Entry();
    public string VipEffect => Entry();

    // Friends and ranks
    public string Friend => Entry();
    public string claims => Entry("claim");
    public string Claimed => Entry();
    public string Calculating => Entry();

    // The hangar
    public string PassLevel => Entry();
    public string toContinueUpgrading => Entry();
    public string UpgradeByCoin => Entry();
    public string UpgradebyGem => Entry();
    public string UpgradeByVideo => Entry();

    // Boss select

    /// <summary>The name of the easy boss difficulty.</summary>
    public string Ease => Entry("EaseInGame");

    public string Medium => Entry("MediumInGame");
    public string Hard => Entry("HardInGame");
    public string LockingEase => Entry();
    public string LockingMedium => Entry();
    public string LockingHard => Entry();
    public string ToUnlock => Entry();

    // Quests
    public string Progress => Entry();
    public string YourTime => Entry();

    /// <summary>Stands for a best time that has not been set.</summary>
    public string Unknow => Entry();

    /// <summary>The caption of a quest's claim button.</summary>
    public string GetBtnAchie => Entry("Get");

    public string GobtnAchie => Entry("Go");
    public string CompletebtnAchie => Entry("Complete");
    public string Share => Entry();

    // Play
    public string WAVE => Entry();
    public string Level => Entry();

    /// <summary>The same as <see cref="Level"/>, in capitals.</summary>
    public string Level1 => Entry();

    /// <summary>Goes before the number of waves of a level.</summary>
    public string Sowave => Entry();

    public string Score => Entry();
    public string Bonus_inGame => Entry("BonusInGame");
    public string TimeInGame => Entry();
    public string TestFighter1 => Entry("TestFighter");
    public string NameBossInGame => Entry();
    public string CombatPowerIngame => Entry();
    public string ModeInGame => Entry();
    public string normalMode => Entry();
    public string HardMode => Entry();
    public string Hellmode => Entry();
    public string NotCompleteHard => Entry();
    public string NotEnoughNotCompleted => Entry();
    public string notEnoughStar => Entry();
    public string Request => Entry();
    public string Reward => Entry();
    public string ENDLESS => Entry("Endlesstxt");
    public string Unlock => Entry();
    public string YourScore => Entry("Yourscore");
    public string YourReward => Entry();
}
