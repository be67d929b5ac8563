namespace Vorlakin.Game.Progression;

/// <summary>The player's VIP level and what it brings.</summary>
public sealed partial class Control_VipSystem : Component
{
    public static Control_VipSystem Current => World.Current.Single<Control_VipSystem>();

    protected override void OnCreate() => BecomeSingle(this);
}
