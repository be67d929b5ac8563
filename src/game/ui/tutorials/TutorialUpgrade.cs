namespace Vorlakin.Game.Ui;

/// <summary>The hand over the upgrade button of a defeat.</summary>
public sealed class TutorialUpgrade : Component
{
    public Node BTN_Campaign = null!, BTN_Boss = null!, BTN_Result = null!;

    /// <summary>The hand.</summary>
    public Node myBtnUpgrade = null!;

    /// <summary>Whose button: 1 boss mode's, 2 the endless result's, any other the campaign's.</summary>
    public int TypeOfBtn;

    protected override void OnActivate() => StartRoutine(TR());

    /// <summary>Waits for <see cref="TypeOfBtn"/>, which is set after the panel is shown.</summary>
    private IEnumerator<Wait> TR()
    {
        yield return Wait.Seconds(0.1f);
        Node.Get<Hint>().PointAt((TypeOfBtn switch { 1 => BTN_Boss, 2 => BTN_Result, _ => BTN_Campaign }).Get<Button>());
    }
}
