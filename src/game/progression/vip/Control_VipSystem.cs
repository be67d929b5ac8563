namespace Vorlakin.Game.Progression;

/// <summary>The player's VIP level and what it brings.</summary>
public sealed partial class Control_VipSystem : Component
{
    public static Control_VipSystem Current => World.Current.Single<Control_VipSystem>();

    public float Points => Store.GetFloat(EconomyKeys.VipPoints);

    /// <summary>Grants the points for the first clear of a campaign level or a boss fight at a difficulty from 0 to 2.</summary>
    public void CountFirstClear(int difficulty) => Earn_gift.EarnFloat(EconomyKeys.VipPoints, VipLevels.PointsFor(difficulty));

    protected override void OnCreate()
    {
        if (!BecomeSingle(this))
            return;
        if (!Store.Has(EconomyKeys.FreeSpinsADay))
            PlayerPrefsE.SetInt(EconomyKeys.FreeSpinsADay, 1);
    }
}
