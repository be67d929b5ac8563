namespace Vorlakin.Game.Core;

/// <summary>The codes by which the menus tell <see cref="Done_GameController.luachontenman"/> what to play.</summary>
public static class LevelCodes
{
    public const int FirstCampaign = 1;
    public const int FirstDataLevel = 101;
    public const int Endless = 201;
    public const int Trial = 401;
    public const int FirstBoss = 501;
}
