namespace Vorlakin.Game.Online;

/// <summary>The ads hub: rewarded videos, and the gate that every exit from a level passes.</summary>
public sealed partial class ZK_Interface : Component
{
    public static ZK_Interface Current => World.Current.Single<ZK_Interface>();

    protected override void OnCreate() => BecomeSingle(this);
}
