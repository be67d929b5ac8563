namespace Vorlakin.Engine;

/// <summary>A bone's joint in the figure as drawn: pixels, y up. It keeps turned towards the bone that it aims at, if any.</summary>
public sealed record BoneData(string Name, int Parent, Vector2 Joint, int? AimsAt = null);

/// <summary>A body part, carried by a bone.</summary>
public sealed record SlotData(string Name, int Bone, Blend Blend);

/// <summary>For each slot, its picture and whether it shows at rest.</summary>
public sealed record SkinData(Sprite[] Parts, bool[] Shown);

public readonly record struct RigEvent(float Time, string Name);

/// <summary>The keyframes of one bone. Moves are pixels, y up; turns are degrees, counter-clockwise.</summary>
public sealed record BoneTracks(Track? Move, Track? Turn, Track? Scale);

/// <summary>One animation, with a place for the tracks of each bone and each slot.</summary>
public sealed record AnimationData(string Name, float Length, BoneTracks?[] Bones, Track?[] Alphas, RigEvent[] Events);

/// <summary>Keyframes of one or two numbers, each with the easing that leads to it.</summary>
public sealed class Track((float Time, Vector2 Value, Ease Ease)[] keys)
{
    public Vector2 At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        return Vector2.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}

/// <summary>A figure with its bones, skins and animations. See docs/content.md for the files that it is read from.</summary>
public sealed class RigData
{
    public const string Folder = "rigs";
    public const string DefaultSkin = "default";

    /// <summary>The animation that always loops beneath the current one, on the bones that it leaves alone: a rotor, a flame.</summary>
    public const string Ambient = "ambient";

    public required string Name { get; init; }

    /// <summary>The box of the whole figure at rest, in pixels.</summary>
    public required Rect Bounds { get; init; }

    /// <summary>Parents come before their children.</summary>
    public required BoneData[] Bones { get; init; }

    /// <summary>From back to front.</summary>
    public required SlotData[] Slots { get; init; }

    public required IReadOnlyDictionary<string, SkinData> Skins { get; init; }
    public required IReadOnlyDictionary<string, AnimationData> Animations { get; init; }

    /// <summary>The rig of rigs/<paramref name="key"/>.json.</summary>
    /// <exception cref="ContentException">A file is missing or broken.</exception>
    public static RigData Named(string key) => Load(World.Current.Assets, key);

    /// <inheritdoc cref="Named"/>
    public static RigData Load(Assets assets, string key) => assets.Load(key, RigReader.Read);

    public bool HasEvent(string name) => Animations.Values.Any(animation => animation.Events.Any(raised => raised.Name == name));

    public override string ToString() => Name;
}
