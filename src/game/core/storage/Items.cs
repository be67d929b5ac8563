namespace Vorlakin.Game.Core;

/// <summary>The eleven items that a play can be started with: five boosters, then a trial of each fighter but the first.</summary>
public static class Items
{
    public const int Count = 11;

    public const int Bullet = 0;
    public const int Power = 1;
    public const int Life = 2;
    public const int Rocket = 3;
    public const int Shield = 4;
    public const int FirstTrial = 5;

    private static readonly int[] Prices = [1500, 3000, 7500, 6000, 4500, 750, 750, 2500, 4500, 6000, 7500];

    /// <summary>The gold that one unit costs.</summary>
    public static int PriceOf(int item) => Prices[item];

    public static bool IsTrial(int item) => item >= FirstTrial;

    /// <summary>The fighter type, 1 to 6, that a trial item lends.</summary>
    public static int FighterOf(int trialItem) => trialItem - FirstTrial + 1;

    public static int TrialOf(int fighter) => fighter + FirstTrial - 1;

    /// <summary>Each further use of an item in one play takes twice as many units as the last.</summary>
    public static int UnitsFor(int usesSoFar) => 1 << usesSoFar;

    public static string IconKey(int item) => IsTrial(item) ? "fighters/fighter" + FighterOf(item).Plain() : "items/item" + item.Plain();

    public static Sprite IconOf(int item) => Sprite.Named(IconKey(item));
}
