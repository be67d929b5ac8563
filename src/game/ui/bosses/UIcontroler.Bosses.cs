namespace Vorlakin.Game.Ui;

// The boss select.
public sealed partial class UIcontroler
{
    public int total_num_boss = 15;

    /// <summary>The boss that the boss select shows.</summary>
    public int showing_boss;

    /// <summary>The boss difficulty last started: 1 easy, 2 medium, 3 hard.</summary>
    public int level_start;

    /// <summary>How many bosses are unlocked.</summary>
    public int level_boss_open;
}
