namespace Vorlakin.Game.Online;

// The push promotion: a panel that pays gold for a look at another game.
public sealed partial class ZK_Interface
{
    public string UrlPush = "";
    public string UrlIconPush = "";
    public string NamePush = "";
    public int coinRewardPush = 1500;

    /// <summary>1 while the service runs a promotion.</summary>
    public int statusPush;

    /// <summary>A promotion is running that the player has not taken.</summary>
    public bool PushState;

    /// <summary>The pop-up that offers the promotion.</summary>
    public Node Push_panel = null!;

    /// <summary>The promoted game's name on the pop-up.</summary>
    public Label push_name = null!;

    /// <summary>The gold that the pop-up offers.</summary>
    public Label push_coin = null!;

    /// <summary>The promoted game's icon.</summary>
    public Image push_avt = null!;

    /// <summary>Shows the promotion, if there is one.</summary>
    public void EnablePush()
    {
        if (!PushState)
            return;

        push_name.ShowName(NamePush);
        push_coin.Text = "+" + coinRewardPush.Plain();
        Web.Get(UrlIconPush, icon => push_avt.Sprite = icon.Picture ?? push_avt.Sprite);
        Push_panel.Show();
    }

    /// <summary>Opens the promoted game's link and pays the reward, at every call.</summary>
    public void click_download_push()
    {
        APIUtils.OpenUrl(UrlPush);
        PlayerPrefsE.SetInt(OnlineKeys.PushTaken, 1);
        Earn_gift.Earn(Keys.Gold, coinRewardPush);
        GameController.UpdateGold();
    }

    public void HandleRemoteUpdate()
    {
        var remote = RemoteSettings.Current;
        UrlPush = remote.GetString("z_UrlPush_Android");
        statusPush = remote.GetInt("z_statusPush_Android");
        coinRewardPush = remote.GetInt("z_coinRewardPush_Android");
        NamePush = remote.GetString("z_PushGameName");
        UrlIconPush = remote.GetString("z_UrlIconPush");

        // Between promotions the mark is cleared, so that the next one can be taken too.
        if (statusPush != 1)
            PlayerPrefsE.SetInt(OnlineKeys.PushTaken, 0);
        else if (Store.GetInt(OnlineKeys.PushTaken) == 0)
            PushState = true;
    }
}
