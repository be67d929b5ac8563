namespace Vorlakin.Game.Core;

/// <summary>Names that pooled templates go by.</summary>
public sealed class DictionnaryPrefab : Component
{
    public static class Item
    {
        public const string movetop = "path";
        public const string movebot = "bot";
    }
}

/// <summary>A pooled node's id, with its damage receiver.</summary>
public sealed record DonDestroy(int InstanID_Object, Done_DestroyByContact Don);

/// <summary>A pooled shot's id, with its mover.</summary>
public sealed record All_Move_Bullet_Player(int InstanID_Object, Move Don);
