namespace Vorlakin.Game.Progression;

/// <summary>The fighters' skins and the fighter trial.</summary>
public sealed partial class ControlSkin : Component
{
    /// <summary>The skin that each fighter has on trial: 1 for the special one, and 0 outside a trial.</summary>
    public readonly int[] sohieuskinTamthoi = new int[7];

    public static ControlSkin Current => World.Current.Single<ControlSkin>();

    /// <inheritdoc cref="Current"/>
    public static ControlSkin controlSkin => Current;

    protected override void OnCreate() => BecomeSingle(this);
}
