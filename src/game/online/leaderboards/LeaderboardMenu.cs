using Vorlakin.Protocol;

namespace Vorlakin.Game.Online;

public static class MyConstants
{
    /// <summary>The statistic of the player's own row, of every page after the first and of the list loaded again.</summary>
    public const string LeaderboardName = "Default";

    /// <summary>The statistic of the list's first page, where the developers' test score goes too.</summary>
    public const string LeagueName = "PvPLeague";
}

/// <summary>The leaderboard: the player's own row, over a list that grows by a page whenever its end is reached.</summary>
public sealed class LeaderboardMenu : Component
{
    private const int TestScore = 1000;
    private const int OwnPictureSize = 100;

    public Template _entryPrefab = null!;

    /// <summary>The player's own row.</summary>
    public MyLeaderboardEntry entryMe = null!;

    public Node _leaderboardEntryParent = null!;
    public Scrollbar _leaderboardScrollbar = null!;

    /// <summary>Says why the list is empty.</summary>
    public Label status = null!;

    /// <summary>The rows in a page.</summary>
    public int _maxResultsCount = 10;

    private int _entries;
    private bool _canLoadMoreEntries = true;
    private bool isPageAsked;
    private ScrollView _scrollRect = null!;

    private static BackendManager Backend => BackendManager.Instance;

    /// <summary>Asks for one page, and holds the list still until it is answered.</summary>
    public void GetLeaderboard(string statisticName, bool friendsOnly, int startPosition)
    {
        // Logged out, no answer will come.
        SetWaiting(Backend.IsLoggedOnBackend, Backend.IsLoggedOnBackend ? "OnlineLoading" : "OnlineUnreachable");
        Backend.GetLeaderboard(statisticName, friendsOnly, _maxResultsCount, profile: null, GetLeaderboardCallback, error =>
        {
            Log.Error(error.Code);
            SetWaiting(false, "OnlineUnreachable");
        }, startPosition);
    }

    public void GetLeaderboardCallback(LeaderboardResult result)
    {
        if (IsDestroyed)
            return;

        if (result.Rows.Length < _maxResultsCount)
            _canLoadMoreEntries = false;
        foreach (var row in result.Rows.OfType<LeaderboardRow>())
            AddRow(row);
        SetWaiting(false, "LeaderboardEmpty");
    }

    public void OnScrollbarValueChanged()
    {
        if (_leaderboardScrollbar.Value == 0 && _canLoadMoreEntries && !isPageAsked)
            GetLeaderboard(MyConstants.LeaderboardName, friendsOnly: false, _entries);
    }

    /// <summary>Loads the list again from its first row.</summary>
    public void OnFilterChanged()
    {
        if (!Backend.IsLoggedOnBackend || isPageAsked)
            return;

        ClearLeaderboard();
        (_entries, _canLoadMoreEntries) = (0, true);
        Load(MyConstants.LeaderboardName);
    }

    public void ClearLeaderboard()
    {
        foreach (var row in _leaderboardEntryParent.Children.ToList())
            row.Destroy();
    }

    /// <summary>Posts a fixed score, for developers to see the list at work.</summary>
    public void PostScore() => Backend.PostScore(MyConstants.LeagueName, TestScore, onlyMax: true);

    public void Share() => Backend.ShareOnSocial();

    /// <summary>Starts over from the loading scene.</summary>
    public void Back() => World.Scenes.LoadInBackground(LoadingScene.Scene);

    protected override void OnStart()
    {
        _scrollRect = _leaderboardEntryParent.FindInParents<ScrollView>()!;
        Log.Info("Start get Lb");
        Load(MyConstants.LeagueName);
    }

    /// <summary>Asks for the player's own row and for the list's first page, of <paramref name="firstPage"/>.</summary>
    private void Load(string firstPage)
    {
        Backend.GetPositionLB(MyConstants.LeaderboardName, ShowOwnRow);
        GetLeaderboard(firstPage, friendsOnly: false, startPosition: 0);
    }

    private void SetWaiting(bool isWaiting, string whyEmpty)
    {
        isPageAsked = isWaiting;
        _scrollRect.Interactable = !isWaiting;
        status.Text = _entries == 0 ? Texts.Get(whyEmpty) : "";
    }

    private void ShowOwnRow(string name, int position, int value)
    {
        entryMe.SetUserPosition(position + 1);
        entryMe.SetUserScore(value.Plain());
        if (Backend.SocialUserName.Length > 0)
            entryMe.SetUserName(Backend.SocialUserName);
        else
            Backend.GetSocialUserName(name, reply => entryMe.SetUserName(reply["name"]));

        if (Backend.SocialUserPictureSprite is { } picture)
            entryMe.SetUserPictureSprite(picture);
        else
            Backend.GetSocialUserPicture("me", OwnPictureSize, OwnPictureSize, reply => entryMe.SetUserPictureSprite(reply.Picture));
    }

    private void AddRow(LeaderboardRow row)
    {
        var entry = _leaderboardEntryParent.AddChild(_entryPrefab.Build()).Get<MyLeaderboardEntry>();
        entry.SetUserPosition(row.Position + 1);
        entry.SetUserScore(row.Value.Plain());
        Log.Info("playerEntry.Profile.SocialId=" + Secrets.Mask(row.Profile.SocialId));
        entry.SetUserName(row.DisplayName);
        Backend.DownloadOrCache(row.Profile.AvatarUrl, row.Profile.SocialId, avatar => entry.SetUserPictureSprite(avatar.Picture));
        if (row.Profile.Locations is [{ CountryCode: var country }, ..])
            Backend.LoadFlat(country, "Flat" + country, flag => entry.SetFlat(flag.Picture));
        _entries++;
    }
}
