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
