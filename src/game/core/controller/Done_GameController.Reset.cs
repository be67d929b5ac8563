/*
 * Stops a play's routines and tweens and restores its counters, screens, fighter and items, all
 * through Default_State. The texts are refreshed last, since they show values that the earlier
 * steps set. Lives and weapon level are left ready for hoisinh, which places the next play's
 * fighter.
 */
namespace Vorlakin.Game.Core;

// The reset between plays.
public sealed partial class Done_GameController
{
    /// <summary>Puts the controller, the fighter and the screens of a play back as they are before one.</summary>
    public void Default_State()
    {
        ResetProgress();
        ResetScreens();
        ResetFighter();
        ResetItems();
        ResetTexts();
        ControlSkin.controlSkin.ISTEST = false;
    }

    private void ResetProgress()
    {
        (ChosenLvCampaign, isplaywithBoss, is_check_time) = (false, false, false);
        (state_Idle_Win_Lost, sohieuROUND, soLuongEnemy, soHieuWave, solandunghoisinh, solandunghoisinh2) = (0, 0, 0, 0, 0, 0);
        isX2 = 1;
        Clock.TimeScale = 1;
        // Clearing is_check_time alone would end the clock only when its one-second wait runs out.
        levelClock?.Stop();
        DifficultySetting(Normal);
        GivePresentToIntroduce.Current.Reset();
    }

    private void ResetScreens()
    {
        NextLevel.Interactable = false;
        tutorialUpgradeFighter1.NextLevelTutorial.Get<Button>().Interactable = false;
        PopUpSauKhiChet.Scaled(0);
        effectSystem.IDLE_ALL();
        foreach (var sign in nguyhiemObj)
            sign.Hide();
        warningObject.Hide();
        RayCastTarget_NoColor.Hide();
        TitleCoinAndGem.Show();
        EndShowX2Coin();
        Dark_ground_ingame.Hide();
        HidePausePanel();
        BuyPanel.Hide();
        VideoRandom.Hide();
    }

    /// <summary>
    /// Lives and weapon level allow for what hoisinh takes at the start: lives go from 2 to 1 and
    /// the weapon from 1 to 0, or in an endless run to (1 + 1) / 2 = 1.
    /// </summary>
    private void ResetFighter()
    {
        // A waitspaw left running would later raise solandunghoisinh2 to 1, and the next play
        // would skip its opening flight.
        placement?.Stop();
        player.KillTweens();
        (movePlayer1, movePlayer2) = (null, null);

        playerdied = true;
        // Drops a pending call before making it now, so that it can't fire during the next play.
        CancelCalls(Change_Status);
        Change_Status();
        Turn_Off_Fire();
        Destroy_item_bullet();
        player.Hide().Scaled(1);
        game.DefaultImmotal();
        player.Get<PlayerControll>().iscontrol = true;
        ShowImagePlayer(0);
        (mang, dan) = (2, 1);
    }

    private void ResetItems()
    {
        newKhien.Hide();
        newKhien2.Hide();
        newTenlua.Hide();
        newTenlua2.Hide();
        newKhien.Get<Button>().Interactable = false;
        datlaiitem();
        datlaiitem2();
        Array.Clear(soluongbam);
        Array.Clear(quasudung);

        // A play left before its chosen items took effect has not used them; the stock is shown again by the texts' reset.
        for (var item = 0; item < Items.Count; item++)
            Restock(item);
    }

    private void ResetTexts()
    {
        Reset_text();
        tienthudc1.Text = level.Text = "";
        _endScoreText.Text = "0";
        UpdateScore();
        UpdateCoinBonus();
        Updatedan();
        Updatemang();
        UpdateGold();
        Updatequa();
        ResetItem_Text();
        ResetItem2_Text();
    }
}
