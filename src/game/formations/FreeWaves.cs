/*
 * Builds one template per formation component, together with the hens that component moves. Each
 * template field passes Of a function that creates the component and, through Group, the rows of
 * hens it refers to. Scatter alone ignores the root and gets no group.
 */
namespace Vorlakin.Game.Formations;

/// <summary>
/// A template for each choreography that no level chooses. They are stored inactive, and all but <see cref="Scatter"/>
/// bring their own hens.
/// </summary>
public static class FreeWaves
{
    /// <summary>
    /// A count of 0 gives an empty row, so the group starts without children and the component gets
    /// the hen template instead.
    /// </summary>
    public static readonly Template Honeycomb = Of(root => new hexagon { enemy_pre = Hens.Hen, group_enemy = Group(root, 0) });
    public static readonly Template Diamond = Of(root => new rhombus { enemy_pre = Hens.Hen, group_enemy = Group(root, 0) });
    public static readonly Template Whirl = Of(root => new Tornado { Group = Group(root, 8) });
    public static readonly Template Shuffle = Of(root => new Inverter { Group = Group(root, 36) });
    public static readonly Template Swell = Of(root => new Ripple { group = [Group(root, 6, y: 3), Group(root, 6, y: 2)] });
    public static readonly Template Hinge = Of(root => new Ripple1 { parent = Group(root, 6) });
    public static readonly Template Dance = Of(root => new XoayVongHinhVuong { group1 = [Group(root, 5, y: 3), Group(root, 5, y: 1)] });
    public static readonly Template Scatter = Of(_ => new TypeBoss1());
    public static readonly Template Parade = Of(root => new LV1_W1_G1 { group1 = Group(root, 7) });
    /// <summary>
    /// The three rows have equal count and height, so their hens overlap at the start, 36 in 12
    /// places.
    /// </summary>
    public static readonly Template Burst = Of(root => new LV9_W10 { listgroup1 = [Group(root, 12), Group(root, 12), Group(root, 12)] });
    public static readonly Template Spiral = Of(root => new LV12_W3 { group1 = Group(root, 36) });
    public static readonly Template Corners = Of(root => new CutChicken { enemy_pre = Hens.Hen, group_enemy = Group(root, 0) });

    public static readonly Template Zigzag = Of(root =>
        new LV9_W9 { group1 = Group(root, 10), group2 = Group(root, 10), group3 = Group(root, 5), group4 = Group(root, 5) });

    private const float HenScale = 0.72f;

    /// <summary>
    /// The root is hidden before make runs, because C# evaluates the receiver before the argument;
    /// hens are thus built under a hidden root.
    /// </summary>
    private static Template Of<T>(Func<Node, T> make) where T : Component => new(typeof(T).Name, root => root.Hide().Add(make(root)));

    /// <summary>A group with a row of hens, which wait above the screen unless they are given a height.</summary>
    private static Node Group(Node root, int hens, float y = 7)
    {
        var group = root.AddChild("Group");
        // Rows are centred on x = 0: 6 hens span -1.75 to 1.75, 36 span -12.25 to 12.25.
        foreach (var slot in Slots.Row(y, 0.7f, hens))
            group.AddChild(Hens.Hen.Build().At(slot.X, slot.Y).Scaled(HenScale));
        return group;
    }
}
