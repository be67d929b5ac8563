namespace MyUtils;

/// <summary>Swaps the figure, the skin and the slots of a live rig. One rig class serves the field and the canvas alike.</summary>
public static class SkeletonUtils
{
    /// <summary>Whether the figure is there and has something to show.</summary>
    public static bool SkeletonDataAssetIsValid(RigData? asset) => asset is { Slots.Length: > 0 };

    /// <summary>The figure as the content folder has it. Loaded figures never change, so this costs a look-up and no reading.</summary>
    public static RigData ReloadSkeletonDataAsset(RigData asset) => RigData.Named(asset.Name);

    /// <summary>Rebuilds a rig on <paramref name="asset"/>, or on the figure that it has. Its event handlers stay.</summary>
    public static void ReinitializeComponent(Rig? component, RigData? asset = null)
    {
        asset ??= component?.Data;
        if (SkeletonDataAssetIsValid(asset))
            component?.Load(asset!);
    }

    /// <summary>Sets the skin, and the slots as they are at rest.</summary>
    public static void SetSkin(Rig component, string skin)
    {
        component.Skin = skin;
        component.ResetSlots();
    }

    public static void OnSlot(Rig component, string slot) => component.SetSlotColor(slot, Color.White);

    public static void OffSlot(Rig component, string slot) => component.SetSlotColor(slot, Color.Clear);
}
