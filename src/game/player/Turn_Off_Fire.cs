namespace Vorlakin.Game.Player;

/// <summary>A fighter's weapon.</summary>
public interface Turn_Off_Fire
{
    /// <summary>Stops firing.</summary>
    void TurnOffFire();

    /// <summary>Fires at a weapon level.</summary>
    void congdan(int level);

    /// <summary>Fires in the power state.</summary>
    void pow();
}
