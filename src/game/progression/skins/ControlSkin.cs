namespace Vorlakin.Game.Progression;

/// <summary>The fighters' skins and the fighter trial.</summary>
public sealed partial class ControlSkin : Component
{
    public static ControlSkin Current => World.Current.Single<ControlSkin>();

    protected override void OnCreate() => BecomeSingle(this);
}
