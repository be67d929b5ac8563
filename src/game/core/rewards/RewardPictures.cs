/*
 * Turns the stored key of a reward into its picture: one table pairs keys with sprite names, and
 * Find fetches the sprite itself only when asked.
 */
namespace Vorlakin.Game.Core;

/// <summary>The picture of each stored counter that can be a reward.</summary>
public static class RewardPictures
{
    /// <summary>
    /// The sources must not share a key, since the dictionary's constructor throws on a duplicate.
    /// </summary>
    private static readonly Dictionary<string, string> Sprites = new(
    [
        new(Keys.Gold, "icons/coin"),
        new(Keys.Gem, "icons/gem"),
        .. Keys.Boxes.Select((key, kind) => KeyValuePair.Create(key, "rewards/box" + kind.Plain())),
        .. Enumerable.Range(0, Items.Count).Select(item => KeyValuePair.Create(Keys.Present(item), Items.IconKey(item))),
        .. Enumerable.Range(0, 7).Select(fighter => KeyValuePair.Create(Keys.SkinPieces(fighter), "rewards/piece" + fighter.Plain())),
    ]);

    /// <summary>
    /// Gives null for an unknown key, on which SetAnh keeps its last picture.
    /// </summary>
    public static Sprite? Find(string key) => Sprites.TryGetValue(key, out var sprite) ? Sprite.Named(sprite) : null;
}
