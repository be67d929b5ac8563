/*
 * Takes the player from a quest row to the screen where its quest is done. The row's in-progress
 * button calls Go, which picks a method by the row's place, and these methods leave through
 * LeaveFor, which closes the quest screen and opens the target.
 */
namespace Vorlakin.Game.Progression;

// The go button: from the quest screen to where the quest is done. It passes the locks of the modes.
public sealed partial class Controller_Each_Quest
{
    /// <summary>
    /// Set this before the row is created, since OnCreate reads it once to decide whether the go
    /// button can be pressed.
    /// </summary>
    public QuestPlace TypeOfAchievement;

    /// <summary>The quest screen.</summary>
    public Node Achievement = null!;

    public Node Lucky_Wheel = null!, LuckyBox = null!;
    public FirstPlay firstPlay = null!;
    public Done_GameController controler = null!;

    public void GotoCampaign()
    {
        LeaveFor(controler.menu_home);
        firstPlay.AutoSelect();
    }

    public void GotoBoss()
    {
        // Hidden before LeaveFor, because without a boss screen the home menu is itself the target
        // and must end up shown.
        controler.menu_home.Hide();
        LeaveFor(controler.boss_image ?? controler.menu_home);
        controler.MainCamera.Show();
    }

    public void GoToEndless()
    {
        LeaveFor(controler.Endless);
        controler.menu_home.Hide();
        controler.PressEndlessBtn();
    }

    public void PressBoss() => GotoBoss();

    public void PressEndless() => GoToEndless();

    public void GotoLuckyWheel() => LeaveFor(Lucky_Wheel);

    public void GotoLuckyBox() => LeaveFor(LuckyBox);

    public void GotoFighter() => LeaveFor(UI.Big_Shop);

    public void GotoFree() => LeaveFor(controler.freeRewards);

    /// <summary>The game has nothing to share.</summary>
    public void ShareSocial() { }

    private void Go()
    {
        // Until a level is cleared, the boss and endless cases do not match, so a press does
        // nothing and the quest screen stays open.
        var hasWon = Store.GetInt(Keys.LevelsCleared) > 0;
        switch (TypeOfAchievement)
        {
            case QuestPlace.Campaign: GotoCampaign(); break;
            case QuestPlace.Boss when hasWon: PressBoss(); break;
            case QuestPlace.Endless when hasWon: PressEndless(); break;
            case QuestPlace.Wheel: GotoLuckyWheel(); break;
            case QuestPlace.Boxes: GotoLuckyBox(); break;
            case QuestPlace.Hangar: GotoFighter(); break;
            case QuestPlace.FreeRewards: GotoFree(); break;
            case QuestPlace.Share: ShareSocial(); break;
        }
    }

    /// <summary>
    /// A null screen is allowed: the quest screen then closes and nothing opens in its place.
    /// </summary>
    private void LeaveFor(Node? screen)
    {
        Achievement.Hide();
        screen?.Show();
    }
}
