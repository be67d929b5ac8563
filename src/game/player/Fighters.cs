namespace Vorlakin.Game.Player;

/// <summary>The colour of a fighter's engines, shots and sparks. All are cool: warm colours are for danger and for pickups.</summary>
public enum Glow
{
    Cyan,
    Violet,
    Mint,
    Ice,
}

/// <summary>An engine's mouth, in pixels of the fighter's picture from the cockpit, y down; one off the middle has a twin.</summary>
public readonly record struct Nozzle(float X, float Y, float Size);

/// <summary>One of the seven fighters.</summary>
/// <param name="SkinDamage">The factor that the special skin puts on its damage.</param>
public sealed record Fighter(int Type, string Name, string SkinName, float SkinDamage, Glow Plain, Glow Skinned, params Nozzle[] Nozzles)
{
    public Sprite Picture(bool skin = false) => Sprite.Named(Fighters.ArtKey($"fighters/fighter{Type.Plain()}", skin));

    public Glow GlowOf(bool skin) => skin ? Skinned : Plain;
}

public static class Fighters
{
    public const int Count = 7;

    public static readonly IReadOnlyList<Fighter> All =
    [
        new(0, "Kestrel", "Sunflare", 1.2f, Glow.Cyan, Glow.Violet, new Nozzle(18, 74, 0.9f)),
        new(1, "Sickle", "Frostbite", 1.25f, Glow.Mint, Glow.Ice, new Nozzle(0, 76, 1.15f)),
        new(2, "Bulwark", "Juggernaut", 1.3f, Glow.Violet, Glow.Mint, new Nozzle(48, 66, 0.95f), new Nozzle(0, 76, 1.2f)),
        new(3, "Hornet", "Nightwasp", 1.3f, Glow.Cyan, Glow.Violet, new Nozzle(40, 82, 0.8f)),
        new(4, "Dynamo", "Tempest", 1.6f, Glow.Cyan, Glow.Violet, new Nozzle(0, 74, 1.3f)),
        new(5, "Halo", "Corona", 1.5f, Glow.Mint, Glow.Cyan, new Nozzle(76, 44, 0.6f), new Nozzle(0, 86, 1)),
        new(6, "Prism", "Phantom", 1.6f, Glow.Ice, Glow.Mint, new Nozzle(13, 62, 0.85f)),
    ];

    extension(Glow glow)
    {
        public Color Color => Color.Hex(glow switch
        {
            Glow.Cyan => 0x4fd8ff,
            Glow.Violet => 0x8080ff,
            Glow.Mint => 0x46f0cc,
            _ => 0x9cc8ff,
        });

        public Sprite Flame => Sprite.Named($"fighters/flames/{glow.ToString().ToLowerInvariant()}");
    }

    /// <summary>Adds a fighter in one fixed skin, with running engines, to the world or to a canvas.</summary>
    public static Node Figure(Node parent, int type, bool skin = false)
    {
        var figure = parent.AddChild(All[type].Name);
        AddEngines(figure, All[type], skin);
        figure.AddChild("Hull").Add(new SpriteRenderer(All[type].Picture(skin)));
        return figure;
    }

    /// <summary>Adds the seven fighters, hidden. Each puts on the skin that is worn whenever it is shown.</summary>
    public static Node[] AddPictures(Node parent) => [.. All.Select(fighter =>
    {
        var picture = parent.AddChild(fighter.Name).Hide();
        var skin = picture.Add(SetSkin.For(fighter));
        skin.isAnh = true;
        skin.skin = [AddEngines(picture, fighter, skin: false), AddEngines(picture, fighter, skin: true)];
        (skin.anhmacdinh, skin.anhskin) = (fighter.Picture(), fighter.Picture(skin: true));
        skin.myimage = picture.AddChild("Hull").Add(new SpriteRenderer(skin.anhmacdinh));
        return picture;
    })];

    /// <summary>The key of a picture, or of its twin in the special skin.</summary>
    internal static string ArtKey(string key, bool skin) => skin ? key + "-skin" : key;

    private static Node AddEngines(Node figure, Fighter fighter, bool skin) =>
        figure.AddChild("Engines").Add(new Exhaust(fighter.Nozzles, fighter.GlowOf(skin))).Node;
}
