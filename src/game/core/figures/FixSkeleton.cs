namespace Vorlakin.Game.Core;

/// <summary>A maintenance tool that swaps figures in the controller's colouring records.</summary>
public sealed class FixSkeleton : Component
{
    public Done_GameController done = null!;
    public RigData[] oldSkeleton = [];

    /// <summary>The replacements, index for index.</summary>
    public RigData[] newSkeleton = [];

    public void Load()
    {
        foreach (var record in done.xepmau.SelectMany(formation => formation.CachXepEnemy))
        {
            if (Array.IndexOf(oldSkeleton, record.type_enemy) is >= 0 and var k)
                (record.animationName, record.mySkinName, record.type_enemy) = (HenLooks.Idle, RigData.DefaultSkin, newSkeleton[k]);
        }
    }
}
