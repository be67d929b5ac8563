namespace Vorlakin.Game.Core;

/// <summary>On every present: sees to it that it is collected once.</summary>
public sealed class all_controler_ofPresent : Component
{
    /// <summary>Its <see cref="PresentKind"/>.</summary>
    public int kind;

    /// <summary>It has been collected.</summary>
    public bool isDestroy;

    public void Destroy()
    {
        isDestroy = true;
        Node.Recycle();
    }

    protected override void OnActivate() => isDestroy = false;
}
