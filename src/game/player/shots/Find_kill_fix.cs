namespace Vorlakin.Game.Player;

/// <summary>Only turns its body towards the nearest enemy; the forward motion must come from elsewhere.</summary>
public sealed class Find_kill_fix : Seeker
{
    private const float TurnGain = 500;

    /// <summary>Stops turning.</summary>
    public void Free_Move() => rb.AngularVelocity = 0;

    protected override void OnStep()
    {
        if (FindQuarry() is { } quarry)
            TurnTowards(quarry, TurnGain);
        else
            Free_Move();
    }
}
