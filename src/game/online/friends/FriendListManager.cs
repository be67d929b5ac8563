/*
 * Signs the player in to the social network and turns the friends in its reply into rows. A press
 * enters at SetInit, which goes through Init when needed and by LogIn to OnLoggedIn; opening the
 * screen enters at Click, which loads friends only for a player already signed in. Two flags keep
 * connecting and loading from being started twice at once. The rows in entries are the one record
 * of how many friends there are, and the text, the badge and the milestone gifts count them
 * through numberEntry. The widgets must be assigned before these methods run.
 */
using Vorlakin.Protocol;

namespace Vorlakin.Game.Online;

/// <summary>The friends screen: signs in, and lists the friends who also play.</summary>
public sealed partial class FriendListManager : Component
{
    private const float LoadingSeconds = 2;
    private const int PictureSize = 50;

    public PopupPaper language = null!;

    /// <summary>The screen's states: signed out, signed in, with friends and without.</summary>
    public Node objNotLogin = null!, objLogined = null!, objHaveFr = null!, objNotHaveFr = null!;

    /// <summary>The parent of the friends' rows.</summary>
    public Node recGridFr = null!;

    /// <summary>A friend's row.</summary>
    public Template objFriend = null!;

    public Label txtLoading = null!;

    /// <summary>The number of friends.</summary>
    public Label txtCountFr = null!;

    /// <summary>The notices of a sent invitation and of a network that cannot be reached.</summary>
    public Node objSuccess = null!, objFailed = null!;

    /// <summary>
    /// Its count decides which milestones can be claimed, so a row must enter and leave this list
    /// together with the screen.
    /// </summary>
    private readonly List<Node> entries = [];
    /// <summary>
    /// True from the call of Init until OnInitialised, so that further presses meanwhile do
    /// nothing.
    /// </summary>
    private bool isConnecting;
    private bool isLoadingFriends;

    /// <summary>Raised after each sign-in from this screen.</summary>
    public event Action? LoggedIn;

    /// <summary>The number of friends listed.</summary>
    public int numberEntry => entries.Count;

    private static SocialClient Social => SocialClient.Current;

    /// <summary>Connects to the network and signs in.</summary>
    public void SetInit()
    {
        if (Social.IsInitialized)
        {
            LogIn();
        }
        else if (!isConnecting)
        {
            isConnecting = true;
            Social.Init(OnInitialised, Social_Controller.OnGameShown);
        }
    }

    /// <summary>Shows the state that fits, as when the screen opens.</summary>
    public void Click()
    {
        objNotLogin.SetActive(!Social.IsLoggedIn);
        objLogined.SetActive(Social.IsLoggedIn);
        // Drops the delayed call that OnLoggedIn may have left, which would otherwise show the
        // signed-in panel even after a sign-out.
        CancelCalls(ShowLoaded);
        if (Social.IsLoggedIn)
        {
            ShowLoaded();
            LoadFriends();
        }
        else
        {
            txtLoading.Node.Hide();
            txtCountFr.Text = "0";
        }
    }

    /// <summary>Forgets the list, which is otherwise loaded once in a run, and shows the screen anew.</summary>
    public void Reload()
    {
        entries.ForEach(row => row.Destroy());
        entries.Clear();
        // With the list empty no milestone is reached, so the badge goes out. Click would not see
        // to that for a signed-out player, as it then never reaches ShowCount.
        CheckShowNote();
        Click();
    }

    private void OnInitialised()
    {
        // Cleared before the outcome is looked at, so that a failed attempt can be repeated by
        // another press.
        isConnecting = false;
        if (!Social.IsInitialized)
        {
            Log.Info("The social network could not be reached");
            objFailed.Show();
            return;
        }

        Social.ActivateApp();
        LogIn();
    }

    private void LogIn()
    {
        if (Social.IsLoggedIn)
        {
            OnLoggedIn();
            return;
        }

        Social.LogInWithReadPermissions(["user_friends"], reply =>
        {
            // A reply that brings neither an error nor a sign-in leaves the screen as it is.
            if (reply.Error.Length > 0)
                Log.Info("Connecting failed " + reply.Error);
            else if (Social.IsLoggedIn)
                OnLoggedIn();
        });
    }

    private void OnLoggedIn()
    {
        Social.Get("me?fields=id,name,location", me =>
        {
            if (!me.IsValid)
                return;
            PlayerPrefsE.SetString(Keys.SocialId, me["id"]);
            PlayerPrefsE.SetString(Keys.UserName, me["name"]);
            Log.Info("SocialID" + Secrets.Mask(me["id"]));
        });
        LoadFriends();

        objNotLogin.Hide();
        txtLoading.Node.Show();
        txtCountFr.Node.Hide();
        // The friends' reply may come before or after this delay. If before, ShowCount fills the
        // hidden label; if after, the label first shows the count so far and is then corrected.
        CallAfter(LoadingSeconds, ShowLoaded);
        LoggedIn?.Invoke();
    }

    private void ShowLoaded()
    {
        objLogined.Show();
        txtLoading.Node.Hide();
        txtCountFr.Node.Show();
        ShowCount();
    }

    private void ShowCount()
    {
        txtCountFr.Text = language.Friend + numberEntry.Plain();
        objHaveFr.SetActive(numberEntry > 0);
        objNotHaveFr.SetActive(numberEntry == 0);
        CheckRewardFriends();
        CheckShowNote();
    }

    private void LoadFriends()
    {
        // Rows already listed are kept until Reload. A player with no friends has no rows, so each
        // opening of the screen asks again.
        if (numberEntry > 0 || isLoadingFriends)
            return;

        isLoadingFriends = true;
        Social.Get("/me/friends", reply =>
        {
            isLoadingFriends = false;
            // The player may have signed out while the request was under way, and a late reply
            // must not fill the list then.
            if (JsonText.Parse<FriendList>(reply.RawResult, Wire.Json) is not { } friends || !Social.IsLoggedIn)
            {
                Log.Info("load img failed");
                return;
            }

            // OfType passes over null entries in the reply, which would otherwise fail in AddRow.
            foreach (var friend in friends.Data.OfType<SocialProfile>())
                AddRow(friend);
            ShowCount();
        });
    }

    private void AddRow(SocialProfile friend)
    {
        var row = objFriend.Build().Get<ItemFriend>();
        row.idFriend = friend.Id;
        row.txtName.ShowName(friend.Name);
        // A stored 1 means that this friend's reward has been taken, so the row comes without its
        // button.
        row.btnReward.Node.SetActive(Store.GetInt(OnlineKeys.FriendClaimed(friend.Id)) != 1);
        entries.Add(recGridFr.AddChild(row.Node));
        Social.GetPicture(friend.Id, PictureSize, reply =>
        {
            if (reply.Picture != null)
            {
                row.imgAvt.Sprite = reply.Picture;
            }
            else if (reply.IsValid)
            {
                Log.Info("can't create texture");
                ZK_Interface.Current.LogEventString("Error load image friend");
            }
            else
            {
                Log.Info("load img failed");
            }
        });
    }
}
