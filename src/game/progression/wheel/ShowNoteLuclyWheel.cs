namespace Vorlakin.Game.Progression;

/// <summary>The badge on the wheel's door, which shows while a spin costs no gold.</summary>
public sealed class ShowNoteLuclyWheel : Component
{
    /// <summary>The countdowns to the free spin and to the video spin, each empty when its spin is ready.</summary>
    public Label Time1 = null!, Time2 = null!;

    public Node note = null!;

    protected override void OnActivate() => OnLateStep();

    // Home stays shown under the wheel's screen, so looking once is not enough. The free spin's wait can be over with no
    // spin left, until the menus count the new day's.
    protected override void OnLateStep() =>
        note.SetActive((Time1.Text.Length == 0 && watchtoEarnCoins.Current.FreeSpinsLeft > 0) || Time2.Text.Length == 0);
}
