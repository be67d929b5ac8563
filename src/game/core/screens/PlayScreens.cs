namespace Vorlakin.Game.Core;

/// <summary>Builds every screen that the game controller runs, from the pre-play shop to the results.</summary>
public static class PlayScreens
{
    // All of these lie under the wallet, so that the player sees what can be spent and what comes in.
    public const int ShopOrder = Orders.Header - 40;
    public const int ResultOrder = Orders.Header - 30;
    public const int BlockerOrder = Orders.Header - 20;
    public const int ReviveOrder = Orders.Header - 10;

    public static void Build(Stage stage)
    {
        var inGame = stage.Game.inGame = stage.Canvas.AddChild("InGame").Hide();
        inGame.Order = Orders.Hud;

        WalletScreen.Build(stage);
        HudScreen.Build(stage);
        WarningSigns.Build(stage);
        PauseScreen.Build(stage);
        ShopScreens.Build(stage);
        EndlessScreen.Build(stage);
        ReviveScreen.Build(stage);
        ResultScreens.Build(stage);
        RatingScreens.Build(stage);
        RewardScreen.Build(stage);
        DeveloperScreens.Build(stage);
        PlayHints.Build(stage);
    }
}
