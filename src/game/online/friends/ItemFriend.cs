/*
 * Builds a friend's row whose button pays a fixed gold gift. Pressing the button records the claim
 * under the friend's id, adds the gold, refreshes what is shown and uncovers the tick.
 */
namespace Vorlakin.Game.Online;

/// <summary>One friend's row.</summary>
public sealed class ItemFriend : Component
{
    public static readonly Template Row = new("Friend", root =>
    {
        root.AddCard(900, 138);
        var row = root.Add(new ItemFriend
        {
            imgAvt = root.AddIcon("pilot", 100).At(-376, 2),
            txtName = root.AddLabel(null, 44, 440, Align.Left).At(-304, 2),
        });

        // The tick shows once the button above it has gone.
        root.AddIcon("check", 72).At(300, 2);
        // The handler reads idFriend only when pressed, so the id can be set after the row is
        // built, but must be set before a press.
        row.btnReward = root.AddButton("ClaimFriend", null, Hue.Green, 250, 100, "coin").At(300, 8).OnClick(row.RewardFriend);
        row.btnReward.Caption.Says("+" + FriendGift.GoldPerFriend.Plain());
    });

    /// <summary>The friend's social id.</summary>
    public string idFriend = "";

    /// <summary>The friend's picture.</summary>
    public Image imgAvt = null!;

    public Label txtName = null!;
    public Button btnReward = null!;

    /// <summary>Pays this friend's gold.</summary>
    public void RewardFriend()
    {
        PlayerPrefsE.SetInt(OnlineKeys.FriendClaimed(idFriend), 1);
        Earn_gift.Earn(Keys.Gold, FriendGift.GoldPerFriend);
        Done_GameController.Current.HieuUngNhanTien([Keys.Gold], [FriendGift.GoldPerFriend]);
        Done_GameController.Current.UpdateGold();
        // RewardFriend pays on every call, so hiding the button keeps a second press from paying
        // again.
        btnReward.Node.Hide();
    }
}
