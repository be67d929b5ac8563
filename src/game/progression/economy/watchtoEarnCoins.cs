namespace Vorlakin.Game.Progression;

/// <summary>The economy settings, which the service may tune, and the cooldowns of the free rewards.</summary>
public sealed partial class watchtoEarnCoins : Component
{
    public static watchtoEarnCoins Current => World.Current.Single<watchtoEarnCoins>();

    protected override void OnCreate() => BecomeSingle(this);
}
