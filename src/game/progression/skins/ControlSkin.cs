namespace Vorlakin.Game.Progression;

/// <summary>The fighters' skins and the fighter trial.</summary>
public sealed partial class ControlSkin : Component
{
    /// <summary>The skin that each fighter has on trial: 1 for the special one, and 0 outside a trial.</summary>
    public readonly int[] sohieuskinTamthoi = new int[Fighters.Count];

    public static ControlSkin Current => World.Current.Single<ControlSkin>();

    /// <inheritdoc cref="Current"/>
    public static ControlSkin controlSkin => Current;

    protected override void OnCreate()
    {
        if (!BecomeSingle(this))
            return;

        // A game killed during a skin's preview has left that skin on.
        for (var fighter = 0; fighter < Fighters.Count; fighter++)
            SkinLook.TakeOffUnlessOwned(fighter);
    }
}
