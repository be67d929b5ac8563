namespace Vorlakin.Game.Core;

/// <summary>On a panel that can open over the revive offer: holds the countdown while the panel is shown.</summary>
public sealed class StopCountTime : Component
{
    public Done_GameController controler = null!;

    /// <summary>The revive offer.</summary>
    public Node SaveMe = null!;

    private bool isHolding;

    protected override void OnActivate()
    {
        // Only the panel that stopped the countdown resumes it; the hinted free revive has none to resume.
        isHolding = controler.CountingTimeLost;
        controler.CountingTimeLost = false;
    }

    protected override void OnDeactivate()
    {
        if (isHolding && SaveMe.IsActiveInTree)
            controler.CountTimeLost2();
    }
}
