namespace Vorlakin.Game.Ui;

// Which bosses are open in boss mode, and the start of a fight.
public sealed partial class UIcontroler
{
    private const int LevelsPerBoss = 4;

    public int total_num_boss = 15;

    /// <summary>The boss on show, from 0.</summary>
    public int showing_boss;

    /// <summary>The difficulty that was started last, from 1 to 3.</summary>
    public int level_start;

    /// <summary>The number of open bosses.</summary>
    public int level_boss_open;

    /// <summary>The difficulty on the HUD of boss mode.</summary>
    public Label Mode = null!;

    /// <summary>Opens the boss of every cleared boss level.</summary>
    public void Unlock_Boss()
    {
        var cleared = Store.GetInt(Keys.LevelsCleared);
        Log.Info("LEVELLLLLLLLLLLLLLL" + cleared.Plain());
        if (cleared >= LevelsPerBoss)
            level_boss_open = cleared / LevelsPerBoss;
    }

    public void Press_Easy()
    {
        if (TryStartFight(1, PopupPaper.Current.Ease))
            PlayerPrefsE.SetInt("TutorialBossLv4", 1);
    }

    public void PressMedium() => TryStartFight(2, PopupPaper.Current.Medium);

    public void PressHard() => TryStartFight(3, PopupPaper.Current.Hard);

    /// <summary>Each difficulty of an open boss needs a win on the one below.</summary>
    private bool TryStartFight(int stars, string difficultyName)
    {
        if (showing_boss >= level_boss_open || Store.GetInt(Keys.BossStars(showing_boss)) < stars - 1)
            return false;

        var game = Done_GameController.Current;
        (level_start, game.difficulty) = (stars, stars - 1);
        game.luachontenman(LevelCodes.FirstBoss + showing_boss);
        Mode.Text = game.language.ModeInGame + difficultyName;
        return true;
    }
}
