namespace Vorlakin.Game.Online;

public static class LeaderboardScreen
{
    public static readonly Template Row = new("Rank", root => FillRow(root, "kit/card", "LeaderboardNameless"));

    /// <summary>A friend's row: the name has a line of its own, wide enough for the longest that the row keeps, over the figures.</summary>
    public static readonly Template SocialRow = new("SocialRank", root =>
    {
        root.AddCard(RowWidth, 210);
        root.Add(new LeaderboardEntry
        {
            Rank = root.AddLabel(null, 48, 80).At(-400, 0),
            ProfilePic = root.AddIcon("pilot", 110).At(-295, 0),
            UserName = root.AddLabel(null, 40, SocialNameWidth, Align.Left).At(SocialNameX, 54),
            Title_Level = Column(0, isTitle: true),
            Level = Column(0, isTitle: false),
            Title_Star = Column(1, isTitle: true),
            Star = Column(1, isTitle: false),
            Tile_Score = Column(2, isTitle: true),
            Score = Column(2, isTitle: false),
        });

        Label Column(int column, bool isTitle) => root.AddLabel(null, isTitle ? 32 : 42, SocialNameWidth / 3 - 20, Align.Left)
            .Tinted(isTitle ? Palette.Soft : Color.White).At(SocialNameX + column * SocialNameWidth / 3, isTitle ? -6 : -52);
    });

    /// <summary>Each visit has a screen of its own, so that it shows the ranks as they are now.</summary>
    public static readonly Template Visit = new("LeaderboardVisit", root =>
    {
        var screen = root.AddScreen("Leaderboard", "Title_LeaderBoard");
        screen.Close.OnClick(root.Destroy);
        BuildSocialStrip(screen.Body.AddWell(1020, 150).At(0, 520).Node);

        var panel = screen.Body.AddPanel(1020, 1200).At(0, -175).Node;
        var list = panel.AddList("Ranks", 920, 950, 140).At(0, -85);
        var menu = root.Add(new LeaderboardMenu
        {
            _entryPrefab = Row,
            entryMe = FillRow(panel.AddChild("OwnRank", 0, 485), "kit/card-gold", "LeaderboardYou"),
            _leaderboardEntryParent = list.Content,
            _leaderboardScrollbar = list.Node.FindInTree<Scrollbar>()!,
            status = panel.AddParagraph(null, 760, 240).Tinted(Palette.Soft).Named("RanksStatus").At(0, -40),
        });
        list.OnScroll(_ => menu.OnScrollbarValueChanged());

        var buttons = screen.Body.AddGrid(500, 130, 0, "Buttons").At(0, -790);
        buttons.AddButton("RefreshRanks", "LeaderboardRefresh", Hue.Blue, 460, 116, "replay").OnClick(menu.OnFilterChanged);
        buttons.AddButton("PostScore", "LeaderboardPost", Hue.Orange, 460, 116).OnClick(menu.PostScore)
            .Node.SetActive(root.World.FindSingle<ZK_DevControl>() is { devMode: true });
        screen.Root.Show();
    });

    /// <summary>
    /// The leaderboard among friends, framed as every screen is: their rows lie in a list that clips and scrolls, with a
    /// word for when there are none. Whoever ranks the friends adds the rows, with <see cref="AddFriendRow"/>.
    /// </summary>
    public static readonly Template FriendsVisit = new("FriendRanksVisit", root =>
    {
        var screen = root.AddScreen("FriendRanks", "LeaderboardFriends");
        screen.Close.OnClick(root.Destroy);
        var panel = screen.Body.AddPanel(1020, 1420).At(0, -110).Node;
        panel.AddList("FriendRows", 940, 1300, 225, "LeaderboardFriendsEmpty");
        screen.Root.Show();
    });

    private const float RowWidth = 900;

    /// <summary>Where a friend's name begins, and its width: fifteen of the widest letter at the smallest size, and some.</summary>
    private const float SocialNameX = -225, SocialNameWidth = 650;

    /// <summary>
    /// A row's name may take two lines, and break a word where it must, so that a name as long as the service takes
    /// shows whole.
    /// </summary>
    private static readonly Vector2 NameBox = new(440, 92);

    /// <summary>Adds a friend's row to a friends' leaderboard, its columns titled in the language in force. Set its other strings before its first step.</summary>
    public static LeaderboardEntry AddFriendRow(Node visit)
    {
        var entry = visit.FindInTree<ScrollView>()!.Content.AddChild(SocialRow.Build()).Get<LeaderboardEntry>();
        (entry.Title_Level_String, entry.Title_Star_String, entry.Tile_Score_String) =
            (Texts.Get("LeaderLevel"), Texts.Get("LeaderStar"), Texts.Get("LeaderScore"));
        return entry;
    }

    public static void Build(Stage stage, Button door) => door.OnClick(() => stage.Canvas.AddChild(Visit.Build()));

    private static void BuildSocialStrip(Node strip)
    {
        var (signedIn, signedOut) = (strip.AddChild("SignedIn").Hide(), strip.AddChild("SignedOut"));
        var social = strip.Add(new Leaderboard
        {
            Logined = signedIn,
            notLogin = signedOut,
            img_avt = signedIn.AddIcon("pilot", 110).At(-425, 0),
            userName = signedIn.AddLabel(null, 48, 800, Align.Left).Named("OwnName").At(-345, -24),
        });
        signedIn.AddLabel("SignedInAs", 34, 800, Align.Left).Tinted(Palette.Soft).At(-345, 34);
        signedOut.AddParagraph("YouMust", 620, 130, 36, Align.Left).At(-475, 0);
        signedOut.AddButton("LeaderboardSignIn", "SignIn", Hue.Green, 310, 104).At(330, 6)
            .OnClick(() => BackendManager.Instance.LogOnBackendSocial()).OnClick(social.LoginSocial);
        strip.WhenShown(social.Click);
    }

    private static MyLeaderboardEntry FillRow(Node root, string card, string nameKey)
    {
        root.AddBox(card, RowWidth, 130);
        var name = root.AddLabel(nameKey, 42, NameBox.X, Align.Left).At(-214, 2);
        (name.Size, name.Wraps, name.BreaksWords) = (NameBox, true, true);
        return root.Add(new MyLeaderboardEntry
        {
            userPositionBox = root.AddBox("kit/disc", 88, 88).Tinted(Palette.Deep).At(-384, 2),
            userPositionText = root.AddLabel(null, 44, 80).Says("-").At(-384, 2),
            userPictureImage = root.AddIcon("pilot", 94).At(-278, 2),
            userNameText = name,

            // The flag is pinned to the picture's corner, which leaves the name the room between the picture and the score.
            imgFlat = root.AddIcon(null, 48).At(-252, -30),
            userScoreText = root.AddLabel(null, 44, 170, Align.Right).Tinted(Palette.Gold).At(420, 2),
        });
    }
}
