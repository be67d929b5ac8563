namespace Vorlakin.Game.Core;

/// <summary>What a node is to those that touch it.</summary>
public static class Tags
{
    public const string Player = "Player";

    /// <summary>The fighter's shield, and the shield pickup.</summary>
    public const string Shield = "battu";

    public const string Enemy = "Enemy";
    public const string EnemyShot = "dandich";

    /// <summary>The fighter's damaging beam.</summary>
    public const string Beam = "dan";

    /// <summary>The remover at the screen's edge.</summary>
    public const string Remover = "Destroy";

    public const string Drumstick = "DuiGa";
    public const string DrumstickRemover = "XoaDuiGa";
    public const string LifePickup = "congmang";
    public const string WeaponPickup = "congdan";
    public const string PowerPickup = "pow";

    /// <summary>The presents that switch to fighters 0 to 6.</summary>
    public static readonly IReadOnlyList<string> FighterPickups = ["type0", "type1", "type2", "type3", "type4", "type5", "type6"];
}
