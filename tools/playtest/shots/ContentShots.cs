/*
 * Finds sprites and rigs by their asset keys, so new art gets onto the sheets without a change
 * here. Sprites share one world per folder and are swapped through a single renderer. Each rig
 * stands in a world of its own, is snapped in its skins, and is then posed again and again for its
 * film strips.
 */
namespace Vorlakin.Playtest;

/// <summary>Every folder of sprites, and every rig with its skins and a film strip of each animation.</summary>
internal sealed class ContentShots : IShots
{
    private const int Margin = 8;

    /// <summary>A film strip gets as many frames as fit in about this width.</summary>
    private const int StripWidth = 1900;

    private static readonly Assets Assets = Assets.Shared;

    /// <summary>
    /// A folder with a single rig gets no skins sheet, since that rig's own sheet starts with the
    /// same skins.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        .. Assets.Keys(Sprite.Folder, ".svg").GroupBy(FolderOf).Select(keys => new Shot($"art/{keys.Key}", studio => SnapSprites(studio, keys))),
        .. RigKeys.Select(key => new Shot($"rig/{key}", studio => SnapRig(studio, key))),
        .. RigKeys.GroupBy(FolderOf).Where(keys => keys.Count() > 1).Select(keys => new Shot($"skins/{keys.Key}", studio =>
        {
            foreach (var key in keys)
                SnapSkins(studio, key);
        })),
    ];

    private static IEnumerable<string> RigKeys => Assets.Keys(RigData.Folder, ".json");

    /// <summary>
    /// The key "a/b/c" gives "a/b", and a key without a slash gives "top".
    /// </summary>
    private static string FolderOf(string key) => key.Contains('/') ? key[..key.LastIndexOf('/')] : "top";

    private static void SnapSprites(Studio studio, IEnumerable<string> keys)
    {
        var world = new World();
        using var scope = world.Enter();
        var renderer = Canvas.Create(world.Root).AddChild("Sprite").Add(new SpriteRenderer());
        foreach (var key in keys)
        {
            var bounds = (renderer.Sprite = Sprite.Named(key)).Bounds;
            // Shifts the sprite by its own centre, so that one drawn off its origin still lands in
            // the middle of the area snapped below.
            renderer.Node.At(-bounds.Centre.X, -bounds.Centre.Y);
            studio.Snap(world, Path.GetFileName(key), Rect.Around(View.Centre, Vector2.Min(bounds.Size + new Vector2(2 * Margin), View.Size)));
        }
    }

    private static void SnapSkins(Studio studio, string key)
    {
        var rig = Stand(key);
        // False sorts before true, so the default skin comes first and the others keep their
        // order.
        foreach (var skin in rig.Data.Skins.Keys.OrderBy(skin => skin != RigData.DefaultSkin))
        {
            rig.Skin = skin;
            studio.Snap(rig.World, $"{Path.GetFileName(key)}: {skin}", studio.InkOf(rig.World)?.Grown(Margin));
        }
    }

    private static void SnapRig(Studio studio, string key)
    {
        SnapSkins(studio, key);
        var rig = Stand(key);
        foreach (var animation in rig.Data.Animations.Values)
        {
            const int Probes = 12;
            // Thirteen poses from start to end are measured and joined into one area, so that the
            // figure does not shift or change size between frames. A pose without ink counts as a
            // small square at the centre.
            var area = Enumerable.Range(0, Probes + 1)
                .Select(i => studio.InkOf(PoseAt(animation.Length * i / Probes)) ?? Rect.Around(View.Centre, Vector2.One))
                .Aggregate((a, b) => a.Union(b))
                .Grown(Margin);
            // An area 300 wide gives 1900 / 308, so 6 frames; one 1000 wide would give 1 and is
            // raised to 3.
            var frames = Math.Clamp((int)(StripWidth / (area.Width + Margin)), 3, 9);
            studio.NewRow();
            for (var i = 0; i < frames; i++)
            {
                // Takes the middle of each slice: a 2 s animation in 4 frames is shown at 0.25,
                // 0.75, 1.25 and 1.75 s.
                var time = animation.Length * (i + 0.5f) / frames;
                studio.Snap(PoseAt(time), FormattableString.Invariant($"{animation.Name} {time:0.00}"), area);
            }

            // Time counts from the start of the animation, so the rig is played and loaded anew
            // before it advances. The same world comes back each time, so a pose must be measured
            // or snapped before the next call.
            World PoseAt(float time)
            {
                rig.Play(animation.Name);
                rig.Load(rig.Data);
                rig.Advance(time);
                return rig.World;
            }
        }
    }

    private static Rig Stand(string key)
    {
        var world = new World();
        using var scope = world.Enter();
        return world.Root.AddChild("Figure").Add(new Rig(key));
    }
}
