/*
 * Builds the friends screen and wires it to the button that opens it. Build makes the
 * FriendListManager with its notices and badge, then the Social_Controller that refers to it, and
 * lastly the signed-out and signed-in panels, which hook their buttons to these two. The panel
 * builders also fill the manager's remaining widget fields, so they must run before the door can
 * be pressed.
 */
namespace Vorlakin.Game.Online;

public static class FriendsScreen
{
    /// <summary>
    /// Shared by the friends' list and the gifts' list, which take turns on the same panel.
    /// </summary>
    private const float ListWidth = 920;

    /// <summary>Builds the screen, and makes <paramref name="door"/> open it and carry its badge.</summary>
    public static void Build(Stage stage, Button door)
    {
        var screen = stage.Canvas.AddScreen("Friends", "FriendsTitle");
        var friends = stage.Root.AddChild("FriendList").Add(new FriendListManager
        {
            language = stage.Language,
            objFriend = ItemFriend.Row,
            txtLoading = screen.Body.AddLabel("OnlineLoading", 56).Pulsing().Hidden(),
            objNotEnoughFr = stage.Canvas.AddNotice("TooFewFriends", "FriendsTitle", "Not_enough_friend", "friends").Sheet.Root,
            objSuccess = stage.Canvas.AddNotice("InviteSent", "InviteTitle", "Invite_Success", "mail").Sheet.Root,
            objFailed = stage.Canvas.AddNotice("Unreachable", "OnlineOffline", "OnlineUnreachable", "cloud").Sheet.Root,
            note = door.Node.AddBadge().Hide(),
        });
        var social = stage.Root.AddChild("Social").Add(new Social_Controller { friendListmanager = friends });

        friends.objNotLogin = BuildSignedOut(screen.Body, friends);
        friends.objLogined = BuildSignedIn(screen.Body, friends, social);
        friends.LoggedIn += () => BackendManager.Instance.LogOnBackendSocial();
        // Click fills the gift rows only for a signed-in player, by way of ShowCount. The second
        // handler fills them for a signed-out one too.
        door.Shows(screen.Root).OnClick(friends.Click).OnClick(friends.CheckRewardFriends).With(new CheckNoteFriend { friend = friends });
    }

    private static Node BuildSignedOut(Node body, FriendListManager friends)
    {
        var panel = body.AddPanel(900, 1060).Named("SignedOut").At(0, -50).Node;
        panel.AddRays(520).At(0, 250);
        panel.AddIcon("friends", 280).At(0, 250).With(new Sway { rock = 3 });
        panel.AddParagraph("Info_Friend", 760, 190).At(0, -70);
        // The position and UnpaidBonus go to the parent of the amount's node, so the offer
        // disappears as a whole and not just its number.
        panel.AddRow("SignInBonus", 760, "coin").Says("+" + Social_Controller.LoginBonus.Plain()).Tinted(Palette.Gold).Node.Parent!
            .At(0, -235).Add(new UnpaidBonus());
        panel.AddButton("FriendsSignIn", "SignIn", Hue.Green, 520, 132).At(0, -400).OnClick(friends.SetInit);
        return panel;
    }

    private static Node BuildSignedIn(Node body, FriendListManager friends, Social_Controller social)
    {
        // Starts hidden; Click or ShowLoaded shows it once the player is signed in.
        var view = body.AddChild("SignedIn").Hide();
        var panel = view.AddPanel(1020, 1180).At(0, -130).Node;
        var (listPage, giftPage) = (panel.AddChild("FriendPage"), panel.AddChild("GiftPage"));
        view.AddTabs("FriendsTab", 900, "ListFriend", "FriendsGifts").At(0, 540).Turning(listPage, giftPage);
        view.AddButton("FriendsSignOut", "SignOut", Hue.Blue, 400).At(-270, -820).OnClick(social.Logout);
        view.AddButton("FriendsInvite", "Invite", Hue.Green, 500, icon: "mail").At(220, -820).OnClick(social.InviteFriendJoinGame);

        friends.txtCountFr = listPage.AddLabel(null, 48, 860).Tinted(Palette.Gold).Named("FriendCount").At(0, 505);
        // The list's outer node is what ShowCount shows or hides, while the friends' rows are
        // added to its content.
        var list = listPage.AddList("FriendRows", ListWidth, 990, 150).At(0, -50);
        (friends.objHaveFr, friends.recGridFr) = (list.Node, list.Content);
        // Lies in the same place as the list, and ShowCount shows one or the other: this one at a
        // count of 0, the list from 1 up.
        friends.objNotHaveFr = listPage.AddChild("NoFriends");
        friends.objNotHaveFr.AddIcon("friends", 220).At(0, 130);
        friends.objNotHaveFr.AddParagraph("FriendsEmpty", 760, 220).Tinted(Palette.Soft).At(0, -130);

        var gifts = giftPage.AddList("GiftRows", ListWidth, 1092, 156).Content;
        // This card stays out of lstItemRewardFriends, whose rows are matched to milestones by
        // index. The title's parent is the card itself, so UnpaidBonus hides all of it.
        social.loginPanel = AddGift(gifts, "SignInBonus", "ClaimSignInBonus", social.afterlogin, (Keys.Gold, Social_Controller.LoginBonus))
            .Title.Node.Parent!.Add(new UnpaidBonus()).Node;
        // The rows keep the order of Milestones, as CheckRewardFriends relies on. Each button
        // holds its own index: the first, ClaimFriendGift0, calls ClaimGiftAll(0) for the gift at
        // one friend.
        friends.lstItemRewardFriends = [.. FriendGift.Milestones.Select((gift, index) =>
            AddGift(gifts, null, "ClaimFriendGift" + index.Plain(), () => friends.ClaimGiftAll(index), gift.Rewards))];
        return view;
    }

    /// <summary>
    /// A null title key leaves the text to CheckRewardFriends, which writes the milestone's number
    /// of friends into it.
    /// </summary>
    private static MilestoneRow AddGift(
        Node list, string? titleKey, string buttonName, Action claim, params (string Kind, int Amount)[] rewards)
    {
        var card = list.AddCard(900, 146).Node;
        foreach (var (index, (kind, amount)) in rewards.Index())
        {
            // Icons run to the right in steps of 108: three rewards stand at -70, 38 and 146,
            // short of the button at 326.
            var icon = card.AddIcon(null, 92).At(-70 + index * 108, 10);
            icon.Sprite = RewardPictures.Find(kind);
            icon.Node.AddLabel(null, 36).Says(amount.Plain()).At(22, -40);
        }

        return new MilestoneRow(
            card.AddLabel(titleKey, 42, 290, Align.Left).At(-420, 2),
            card.AddButton(buttonName, "claim", Hue.Green, 206, 100).At(326, 8).OnClick(claim),
            card.AddLabel("Claimed", 40, 206).Tinted(Palette.Green).At(326, 2).Hidden().Node);
    }

    /// <summary>Hides the offer of the sign-in bonus from a player who has had it.</summary>
    private sealed class UnpaidBonus : Component
    {
        /// <summary>
        /// Checked at each activation, so a card whose bonus was paid hides itself again whenever
        /// something shows it.
        /// </summary>
        protected override void OnActivate() => Node.SetActive(!Store.Has(OnlineKeys.LoginBonusPaid));
    }
}
