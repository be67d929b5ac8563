/*
 * Builds a RigData from a JSON description and an SVG drawing. Read has Resolve merge the chain of
 * descriptions, then Build makes bones, slots, skins and animations in that order, since later
 * steps look up what earlier ones made. Positions tie the results together: groups, slots, a
 * skin's parts and an animation's alphas share one index, and bones and their tracks another. An
 * instance serves a single Build, as its lists only grow.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Xml.Linq;

namespace Vorlakin.Engine;

/// <summary>Reads a rig's two files, and turns the SVG's axes (y down, clockwise) into the world's.</summary>
internal sealed class RigReader
{
    private static readonly JsonDocumentOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private readonly string svgFile;
    private readonly XElement svg;
    private readonly XElement[] groups;
    private readonly List<BoneData> bones = [];
    private readonly List<SlotData> slots = [];

    private RigReader(Assets assets, string svgFile)
    {
        this.svgFile = svgFile;
        svg = assets.Parse(svgFile, XElement.Parse);
        // Only groups directly under the root become slots, in document order, which SVG paints
        // from back to front.
        groups = [.. svg.Elements().Where(element => element.Name.LocalName == "g")];
    }

    /// <summary>
    /// The text passed to the callback goes unused, because Resolve parses the same file itself.
    /// </summary>
    public static RigData Read(Assets assets, string key) => assets.Parse(JsonFile(key), _ =>
    {
        var (json, svgFile) = Resolve(assets, key, []);
        return new RigReader(assets, svgFile).Build(key, json);
    });

    private static string JsonFile(string key) => $"{RigData.Folder}/{key}.json";

    /// <summary>The rig's description laid over those that it extends, and the nearest SVG.</summary>
    private static (JsonObject Json, string SvgFile) Resolve(Assets assets, string key, HashSet<string> visited)
    {
        // The set holds the keys on the way down, so a chain such as a, b, a stops here instead of
        // recursing without end.
        if (!visited.Add(key))
            throw new FormatException($"\"{key}\" extends itself");

        var json = assets.Parse(JsonFile(key), text => Required(JsonNode.Parse(text, documentOptions: Lenient), "content").AsObject());
        var svgFile = $"{RigData.Folder}/{key}.svg";
        if ((string?)json["extends"] is not { } baseKey)
            return (json, svgFile);

        var (merged, baseSvg) = Resolve(assets, baseKey, visited);
        foreach (var section in (string[])["bones", "skins", "animations"])
        {
            // An entry replaces the base's entry of that name whole: a bone that restates only
            // "at" loses the inherited "parent". The clone is needed because a JsonNode can have
            // only one parent.
            foreach (var (name, value) in Entries(json[section]))
                (merged[section] ??= new JsonObject())[name] = value.DeepClone();
        }

        return (merged, assets.Has(svgFile) ? svgFile : baseSvg);
    }

    /// <summary>
    /// A JSON null is read as a null node, so it fails here just as an absent value does.
    /// </summary>
    private static JsonNode Required(JsonNode? node, string what) => node ?? throw new FormatException($"\"{what}\" is missing");

    private static IEnumerable<(string Name, JsonNode Value)> Entries(JsonNode? section) =>
        section?.AsObject().Select(entry => (entry.Key, Required(entry.Value, entry.Key))) ?? [];

    private static IEnumerable<JsonNode> Items(JsonNode? list) => list?.AsArray().Select(item => Required(item, "a list's item")) ?? [];

    private static float Number(JsonNode list, int index) => (float)Required(list[index], "a number");

    /// <summary>
    /// With one number, both halves of the vector read index 1, so a turn of [0.5, 30] becomes
    /// (-30, -30) at 0.5. The easing, if given, follows the numbers. An empty list gives null,
    /// since Track.At needs at least one key, and it also needs the keys in order of time.
    /// </summary>
    private static Track? ReadTrack(JsonNode? keys, int numbers, Vector2 sign) => !Items(keys).Any() ? null : new Track([.. Items(keys)
        .Select(key => (
            Time: Number(key, 0),
            Value: new Vector2(Number(key, 1), Number(key, numbers)) * sign,
            Ease: key.AsArray().Count > numbers + 1 ? Enum.Parse<Ease>((string)key[numbers + 1]!, ignoreCase: true) : Ease.InOutSine))
        .OrderBy(key => key.Time)]);

    private RigData Build(string key, JsonObject json)
    {
        // BoneIndex sees only the bones added so far, so a parent or an aim target must be listed
        // earlier. Rig.Pose relies on this: it reads their finished poses in a single pass.
        foreach (var (name, bone) in Entries(json["bones"]))
        {
            var joint = bone["at"] is { } at ? new Vector2(Number(at, 0), -Number(at, 1)) : Vector2.Zero;
            int? aim = (string?)bone["aimsAt"] is { } target ? BoneIndex(target) : null;
            bones.Add(new BoneData(name, (string?)bone["parent"] is { } parent ? BoneIndex(parent) : -1, joint, aim));
        }

        // Slots fall back to bone 0, so there must be one.
        if (bones.Count == 0)
            bones.Add(new BoneData("root", -1, Vector2.Zero));
        slots.AddRange(groups.Select(ReadSlot));

        var whole = Sprite.FromSvg(key, svg, new SvgSource(svgFile));
        var plain = new SkinData(
            [.. slots.Select(slot => Part(whole, slot, null))],
            [.. groups.Select(group => (string?)group.Attribute("data-hidden") != "true")]);
        var skins = Entries(json["skins"]).ToDictionary(skin => skin.Name, skin => ReadSkin(skin.Value, whole, plain));
        // Rig falls back to this skin for unknown names, so it must exist. A "default" from the
        // description is kept.
        skins.TryAdd(RigData.DefaultSkin, plain);

        return new RigData
        {
            Name = key,
            Bounds = whole.Bounds,
            Bones = [.. bones],
            Slots = [.. slots],
            Skins = skins,
            Animations = Entries(json["animations"]).ToDictionary(entry => entry.Name, entry => ReadAnimation(entry.Name, entry.Value)),
        };
    }

    private int BoneIndex(string name) =>
        bones.FindIndex(bone => bone.Name == name) is >= 0 and var index
            ? index
            : throw new FormatException($"there is no bone \"{name}\"");

    private SlotData ReadSlot(XElement group)
    {
        var name = (string?)group.Attribute("id") ?? throw new FormatException($"a top-level group of {svgFile} has no id");
        // A bone named outright must exist. Otherwise the group's id is tried as a bone name, and
        // a miss, -1, becomes bone 0.
        var bone = (string?)group.Attribute("data-bone") is { } named
            ? BoneIndex(named)
            : Math.Max(0, bones.FindIndex(bone => bone.Name == name));
        return new SlotData(name, bone, (string?)group.Attribute("data-blend") == "add" ? Blend.Additive : Blend.Normal);
    }

    /// <summary>
    /// Each part keeps the bounds and resolution of the whole figure, so that parts share one
    /// coordinate space and line up when drawn.
    /// </summary>
    private Sprite Part(Sprite whole, SlotData slot, Dictionary<string, string>? repaints) =>
        new($"{whole.Name}#{slot.Name}", whole.Bounds, new SvgSource(svgFile, slot.Name, repaints)) { Resolution = whole.Resolution };

    private SkinData ReadSkin(JsonNode skin, Sprite whole, SkinData plain)
    {
        var repaints = Entries(skin["colors"]).ToDictionary(entry => entry.Name, entry => (string)entry.Value!);
        var show = Items(skin["show"]).Select(name => (string)name!).ToList();
        var hide = Items(skin["hide"]).Select(name => (string)name!).ToList();
        // Parts that use none of the repainted colours reuse the plain skin's sprite. A slot in
        // both lists stays hidden, as "hide" is applied last.
        return new SkinData(
            [.. slots.Select((slot, i) => UsesAny(groups[i], repaints.Keys) ? Part(whole, slot, repaints) : plain.Parts[i])],
            [.. slots.Select((slot, i) => (plain.Shown[i] || show.Contains(slot.Name)) && !hide.Contains(slot.Name))]);
    }

    /// <summary>Whether a part, or a definition that it refers to, uses one of the paints. Other parts are shared between skins.</summary>
    private bool UsesAny(XElement part, IReadOnlyCollection<string> paints) =>
        part.DescendantsAndSelf().Attributes().Select(attribute => attribute.Value).Any(value =>
            paints.Any(value.Contains) || (Referenced(value) is { } definition && UsesAny(definition, paints)));

    private XElement? Referenced(string value)
    {
        // Both "url(#glow)" and "#glow" give "glow". A colour such as "#ff0000" passes too, but
        // gives null unless an element has that id.
        var id = value.StartsWith("url(#", StringComparison.Ordinal) ? value[5..^1] : value.StartsWith('#') ? value[1..] : null;
        return id == null ? null : svg.Descendants().FirstOrDefault(element => (string?)element.Attribute("id") == id);
    }

    private AnimationData ReadAnimation(string name, JsonNode animation)
    {
        var length = (float)Required(animation["length"], $"length of {name}");
        // Rig.Advance subtracts the length until the time falls below it, which would never end at
        // a length of 0.
        if (length <= 0)
            throw new FormatException($"the length of \"{name}\" must be above 0");

        // Bones without an entry stay null, which lets Rig.Sample use the ambient animation for
        // them.
        var boneTracks = new BoneTracks?[bones.Count];
        foreach (var (bone, tracks) in Entries(animation["bones"]))
        {
            // Flipping the y axis negates a move's y and the sense of a turn, but leaves scale
            // alone. A track for an unknown bone throws.
            boneTracks[BoneIndex(bone)] = new BoneTracks(
                ReadTrack(tracks["move"], 2, new Vector2(1, -1)),
                ReadTrack(tracks["rotate"], 1, -Vector2.One),
                ReadTrack(tracks["scale"], 2, Vector2.One));
        }

        // A figure that inherits an animation need not have every part that it fades.
        Track?[] alphas = [.. slots.Select(slot => ReadTrack(animation["slots"]?[slot.Name]?["alpha"], 1, Vector2.One))];
        // An event after the end is pulled back to it, as playback holds or wraps there: 1.4 in an
        // animation of length 1 is raised at 1.
        var events = Items(animation["events"]).Select(raised => new RigEvent(MathF.Min(Number(raised, 0), length), (string)raised[1]!));
        // Rig.Advance stops at the first event that is not yet due, so they must be sorted. The
        // sort is stable, so events at the same time keep the file's order.
        return new AnimationData(name, length, boneTracks, alphas, [.. events.OrderBy(raised => raised.Time)]);
    }
}
