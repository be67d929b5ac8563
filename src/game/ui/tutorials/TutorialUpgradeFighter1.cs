namespace Vorlakin.Game.Ui;

/// <summary>The one-time hints around a play. Each is a dark panel with a hand, which is a button laid over a real one.</summary>
public sealed partial class TutorialUpgradeFighter1 : Component
{
    public const string StartHintDone = "TutorialStart";

    public Node PanelTutorial_SaveMe = null!, SaveMeTutorial = null!, SaveMeBtn = null!;
    public Node PanelTutorial_NextLevel = null!, NextLevelTutorial = null!, NextLevel = null!;
    public Node PanelTutorial_Start = null!, StartTutorial = null!, Start = null!;
    public Node PanelTutorial_Replay = null!, ReplayTutorial = null!;

    /// <summary>The replay buttons of the campaign's defeat, of boss mode's and of the endless result.</summary>
    public Node Replay = null!, Replay2 = null!, Replay3 = null!;

    public void TutorialSaveMeShow() => Show(PanelTutorial_SaveMe, SaveMeBtn);

    public void ReSpawByTutorial() => End(PanelTutorial_SaveMe, Keys.ReviveHintDone);

    public void TutorialNextLevelShow() => Show(PanelTutorial_NextLevel, NextLevel);

    public void NextLevel_() => End(PanelTutorial_NextLevel, Keys.NextLevelHintDone);

    public void TutorialStartShow() => Show(PanelTutorial_Start, Start);

    public void Start_() => End(PanelTutorial_Start, StartHintDone);

    public void TutorialReplayShow()
    {
        var game = Done_GameController.Current;
        Show(PanelTutorial_Replay, game.isplaywithBoss ? Replay2 : game.isEndLess ? Replay3 : Replay);
    }

    public void Replay_() => End(PanelTutorial_Replay, Keys.ReplayHintDone);

    private static void Show(Node panel, Node button) => panel.Get<Hint>().PointAt(button.Get<Button>());

    private static void End(Node panel, string doneKey)
    {
        PlayerPrefsE.SetInt(doneKey, 1);
        panel.Hide();
    }
}
