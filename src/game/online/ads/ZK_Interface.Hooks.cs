namespace Vorlakin.Game.Online;

// Where the game reports to a game service and to analytics. It has neither, so these have no effect.
public sealed partial class ZK_Interface
{
    public const string idCampaign_leader = "campaign_leaderboard";
    public const string idBoss_leader = "boss_leaderboard";
    public const string idEndless_leader = "endless_leaderboard";

    /// <summary>The mode last chosen: "Campaign", "Boss" or "Endless".</summary>
    public string showRankMode = "Campaign";

    public void SubmitScore() { }

    public void SignInLeaderboard() { }

    public void ShowLeaderboard() { }

    public void ShowRank() { }

    public void LogEventString(string str) { }

    public void LogEventInt(string name, int level) { }

    public void LogLevel(int level) { }

    public void LogDailyGift(int day) { }

    public void LogOpenLucKyBoxByVideo(int a) { }

    public void LogInSocial() { }

    public void LogX2DailyGift() { }

    /// <summary>The level's coins were doubled.</summary>
    public void X2coin() { }

    public void RandomCoinVideo() { }

    public void UpgradeByVideo() { }

    public void Respawn() { }

    public void Upgrade_By_Currency() { }

    public void UpgradePowerFighter(int FighterNumber) { }

    public void UpgradeLimitLevelFighter(int FighterNumber) { }

    public void RateInApp() { }
}
