namespace Vorlakin.Game.Core;

// The rewards and the result of a won fight in boss mode.
public sealed partial class Done_GameController
{
    /// <summary>The base coins of the boss difficulty that was asked for last.</summary>
    public int tienbac;

    public Node VictoryPanel_Boss = null!;

    /// <summary>The gems of a first clear; its first child is their number.</summary>
    public Node firstBonus = null!;

    public Node[] three_Btn_on_victory_boss = new Node[3];
    public Label GoldVictoryBoss = null!;
    public Label time_total_boss_vic = null!;
}
