namespace Vorlakin.Game.Core;

/// <summary>The physics layers, and which of them touch.</summary>
public static class Layers
{
    public const int Player = 1;
    public const int Shield = 2;
    public const int Enemy = 3;
    public const int EnemyShot = 4;
    public const int Pickup = 5;
    public const int Remover = 6;

    /// <summary>Only what hurts by contact. Most of the fighter's shots have no collider and cast a line instead.</summary>
    public const int PlayerShot = 7;

    /// <summary>A boss's bouncing minions: enemies that the walls turn back.</summary>
    public const int Minion = 8;

    public const int Wall = 9;

    /// <summary>The fighter's wings, which collect and cannot be hit.</summary>
    public const int Reach = 10;

    /// <summary>The sides of the screen, which keep drumsticks in.</summary>
    public const int Rail = 11;

    /// <summary>The mask of all that the fighter's weapons can hit.</summary>
    public const int Targets = 1 << Enemy | 1 << Minion;

    public static void Apply(Physics physics)
    {
        physics.LetMeet(Player, Enemy, Minion, EnemyShot, Pickup);
        physics.LetMeet(Shield, Enemy, Minion, EnemyShot, Pickup);
        physics.LetMeet(Pickup, Reach, Rail);
        physics.LetMeet(PlayerShot, Enemy, Minion);

        // Not enemies: formations park theirs far outside the screen and fly them out there too.
        physics.LetMeet(Remover, EnemyShot, Pickup);
        physics.LetMeet(Minion, Minion, Wall);
    }
}
