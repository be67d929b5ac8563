namespace Vorlakin.Game.Online;

/// <summary>The sign-in bonus, invitations, and the quests that count shares.</summary>
public sealed class Social_Controller : Component
{
    public const int LoginBonus = 500;

    private static readonly int[] ShareQuests = [117, 118, 119];

    /// <summary>The offer of the sign-in bonus.</summary>
    public Node loginPanel = null!;

    public FriendListManager friendListmanager = null!;

    /// <summary>A sign-in is awaited.</summary>
    public bool IsLogIn;

    /// <summary>The rows of the quests that count shares. There are none while nothing can start a share.</summary>
    public Controller_Each_Quest[] quest_social = [];

    public static Social_Controller Current => World.Current.Single<Social_Controller>();

    private static SocialClient Social => SocialClient.Current;

    /// <summary>Stops game time while a screen of the network covers the game.</summary>
    public static void OnGameShown(bool isShown) => World.Current.Clock.TimeScale = isShown ? 1 : 0;

    /// <summary>Pays the sign-in bonus, once, to a player who is signed in.</summary>
    public void afterlogin()
    {
        if (!Social.IsLoggedIn)
            return;

        PlayerPrefsE.SetInt(OnlineKeys.SocialLoginSeen, 1);
        loginPanel.Hide();
        if (!Store.Has(OnlineKeys.LoginBonusPaid))
        {
            PlayerPrefsE.SetInt(OnlineKeys.LoginBonusPaid, 1);

            // A bonus does not count as gold collected.
            PlayerPrefsE.SetInt(Keys.Gold, Maths.SaturatingAdd(Store.GetInt(Keys.Gold), LoginBonus));
            Done_GameController.Current.HieuUngNhanTien([Keys.Gold], [LoginBonus]);
            Done_GameController.Current.UpdateGold();
        }

        Social.Get("/me?fields=first_name", reply => Log.Info(reply["first_name"]));
        ZK_Interface.Current.LogInSocial();
    }

    public void InviteFriendJoinGame() => Social.AppRequest("I'm on level  !. Come play this great game!", ["app_non_users"], reply =>
    {
        Log.Info(reply.IsValid ? "Invite Success" : "Invite Failed");
        if (!reply.IsValid)
            return;
        friendListmanager.objSuccess.Show();
        friendListmanager.Reload();
    });

    public void Logout()
    {
        Social.LogOut();
        friendListmanager.Reload();
    }

    public void Rate() => APIUtils.RateApp();

    public void OpenForceUpdateLink() => APIUtils.RateApp();

    /// <summary>Tells the network that the game is in front, once the network has been reached.</summary>
    public void callBackFirst()
    {
        if (Social.IsInitialized)
            Social.ActivateApp();
    }

    /// <summary>Takes the outcome of a share.</summary>
    public void OnShared(SocialResult result)
    {
        if (!result.IsValid)
        {
            Log.Info(result.Cancelled ? "Share Cancelled" : "Error on Share!");
        }
        else if (result.RawResult.Length > 0)
        {
            Log.Info("Success on share");
            foreach (var quest in ShareQuests)
                Earn_gift.Earn(Keys.Quest(quest), 1);
            foreach (var row in quest_social)
                row.SetProgress();
        }
    }

    // The network has no pages, forum, scores or sharing, so these have no effect.

    public void likepage() { }

    /// <summary>The players' forum.</summary>
    public void DienDanChemGio() { }

    public void ServiceLogin() { }

    public void PostScores(int score, int level, int star) { }

    public void shareGame() { }

    public void LoginSocial() { }

    protected override void OnCreate() => BecomeSingle(this);

    protected override void OnStep() => IsLogIn &= !Social.IsLoggedIn;
}
