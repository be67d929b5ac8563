namespace Vorlakin.Game.Online.Tavrendo;

/// <summary>The home promotion: one game's video, over a row of icons to pick another from.</summary>
public sealed class StoreHome : Component
{
    public Node content = null!;

    /// <summary>Opens the promotion again; hidden while there is none.</summary>
    public Button door = null!;

    public PromotionPlayer videoPlayer = null!;
    public Label title = null!;

    /// <summary>An icon of the row.</summary>
    public Template moreGamePrefab = null!;

    /// <summary>The row.</summary>
    public Node parentMoreGame = null!;

    /// <summary>The link of the game that is playing.</summary>
    public string urlMoreGame = "";

    /// <summary>Plays a game in the home promotion.</summary>
    public static Action<MoregameInfor>? onClickMoreGame => World.Current.FindSingle<StoreHome>() is { } home ? home.Play : null;

    public void Show() => content.Show();

    public void OnClickClose() => content.Hide();

    public void OnClickDownload() => APIUtils.OpenUrl(urlMoreGame);

    protected override void OnStart()
    {
        content.Hide();
        World.SetSingle(this);
        StartRoutine(Fill());
    }

    private IEnumerator<Wait> Fill()
    {
        yield return Wait.Until(() => StoreManager.IsMoregameLoaded);
        var games = StoreManager.Ins!.MoregameInfors.Moregames.FindAll(game => game.VideoLink.Length > 0);
        if (games.Count == 0)
            yield break;

        foreach (var game in games)
            parentMoreGame.AddChild(moreGamePrefab.Build()).Get<StoreHomeCeil>().SetGame(game);
        Play(games[0]);
        door.Node.Show();
        CallAfter(1, Show);
    }

    private void Play(MoregameInfor game)
    {
        if (game.VideoLink.Length == 0)
            return;
        urlMoreGame = game.FullLink;
        title.ShowName(game.GameName);
        videoPlayer.Present(game);
    }
}

/// <summary>One icon in the home promotion's row.</summary>
public sealed class StoreHomeCeil : Component
{
    public Image imgMoreGame = null!;
    public Button btn = null!;
    public MoregameInfor? moregameInfor;

    public void SetGame(MoregameInfor game)
    {
        moregameInfor = game;
        btn.OnClick(() => StoreHome.onClickMoreGame?.Invoke(game));
        StoreManager.Ins?.GetPicture(game.IconLink, icon => imgMoreGame.Sprite = icon);
    }
}
