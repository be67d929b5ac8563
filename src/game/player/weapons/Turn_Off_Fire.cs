namespace Vorlakin.Game.Player;

/// <summary>A fighter's weapon. It fires by itself for as long as it is armed.</summary>
public interface Turn_Off_Fire
{
    /// <summary>Stops firing and keeps the level.</summary>
    void TurnOffFire();

    /// <summary>Arms the weapon at a level; 0 leaves most weapons silent.</summary>
    void congdan(int newScoreValue);

    /// <summary>Fires the pattern of the power state.</summary>
    void pow();
}
