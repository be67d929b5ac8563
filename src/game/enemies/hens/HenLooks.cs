namespace Vorlakin.Game.Enemies;

/// <summary>
/// The colours that hens come in. Each is the name of a skin, and the index of its
/// burst in <see cref="Explosions.Feathers"/>.
/// </summary>
public enum Plumage { Plum, Teal, Orange, Blue, Pink, Green, Gold, Red, Brown, Ice, Snow, Steel }

/// <summary>A figure in one of its skins.</summary>
public sealed record HenLook(string Rig, string Skin, Plumage Plumage)
{
    /// <summary>The animation that it loops.</summary>
    public string Animation => HenLooks.Idle;

    /// <summary>The index of its burst in <see cref="Explosions.Feathers"/>.</summary>
    public int Explosion => (int)Plumage;
}

/// <summary>The flock's figures, from the homely to the fierce.</summary>
public static class HenLooks
{
    /// <summary>The animation of a hen left alone, and the event at which a hit's animation returns to it.</summary>
    public const string Idle = "Idle";

    private static readonly Color[] Colors = Array.ConvertAll(
        [0xc070f5, 0x45dcc4, 0xffa04a, 0x62a8ff, 0xff94c8, 0x80e04e, 0xffd24a, 0xff6460, 0xcc8a54, 0xa6ecff, 0xffffff, 0xb4c2e4],
        rgb => Color.Hex(rgb));

    private static readonly HenLook[][] Figures =
    [
        Figure("pilot", Plumage.Plum, Plumage.Teal, Plumage.Orange, Plumage.Blue),
        Figure("chef", Plumage.Brown, Plumage.Pink, Plumage.Green, Plumage.Gold),
        Figure("pirate", Plumage.Green, Plumage.Red, Plumage.Plum, Plumage.Orange),
        Figure("astronaut", Plumage.Orange, Plumage.Blue, Plumage.Pink, Plumage.Green),
        Figure("viking", Plumage.Blue, Plumage.Red, Plumage.Green, Plumage.Ice),
        Figure("punk", Plumage.Pink, Plumage.Green, Plumage.Gold, Plumage.Blue),
        Figure("wizard", Plumage.Teal, Plumage.Plum, Plumage.Pink, Plumage.Gold),
        Figure("knight", Plumage.Red, Plumage.Blue, Plumage.Green, Plumage.Plum),
        Figure("saucer", Plumage.Green, Plumage.Pink, Plumage.Orange, Plumage.Ice),
        Figure("ninja", Plumage.Blue, Plumage.Plum, Plumage.Teal, Plumage.Snow),
        Figure("robot", Plumage.Steel, Plumage.Gold, Plumage.Red, Plumage.Teal),
        Figure("vampire", Plumage.Snow, Plumage.Plum, Plumage.Ice, Plumage.Green),
    ];

    /// <summary>
    /// Every look: all figures in their first skins, then in their second, and so on.
    /// Neighbours differ in shape and colour.
    /// </summary>
    public static readonly IReadOnlyList<HenLook> All =
        [.. Enumerable.Range(0, SkinCount).SelectMany(skin => Figures.Select(figure => figure[skin]))];

    /// <summary>What hatches from eggs.</summary>
    public static readonly IReadOnlyList<HenLook> Chicks = Figure("chick", Plumage.Gold, Plumage.Pink, Plumage.Ice, Plumage.Green);

    public const int SkinCount = 4;

    public static int FigureCount => Figures.Length;

    /// <summary>The skins of a figure. Numbers beyond the last figure start over.</summary>
    public static IReadOnlyList<HenLook> Of(int figure) => Figures[figure % Figures.Length];

    /// <summary>The skins of the figure with that name.</summary>
    public static IReadOnlyList<HenLook> Of(string figure) => Figures.Single(skins => skins[0].Rig == $"hens/{figure}");

    /// <summary>Every figure as a <see cref="RandomSkeleton"/> shows it: it tumbles in, looks about, taunts and settles.</summary>
    public static EachSpinMenu[] MenuFigures() => Array.ConvertAll(Figures, looks => new EachSpinMenu(
        RigData.Named(looks[0].Rig),
        ["Arrive", "Look", "Taunt", "Look", Idle],
        ["arrived", "looked", "taunted", "looked"],
        [looks[0].Skin, looks[1].Skin]));

    extension(Plumage plumage)
    {
        /// <summary>The colour of its loose feathers.</summary>
        public Color Color => Colors[(int)plumage];
    }

    private static HenLook[] Figure(string name, params Plumage[] plumages) => [.. plumages.Select((plumage, i) =>
        new HenLook($"hens/{name}", i == 0 ? RigData.DefaultSkin : plumage.ToString().ToLowerInvariant(), plumage))];
}
