namespace Vorlakin.Game.Formations;

/// <summary>What the level data needs to know of each formation, indexed by a wave record's formation type.</summary>
public static class FormationTable
{
    public const int LastType = 50;

    /// <summary>The type of a boss wave, which carries the mover <see cref="BOSS"/>.</summary>
    public const int BossSlot = 51;

    private static readonly Row Boss = new(new Template(nameof(BOSS), root => root.Hide().Add<BOSS>()), 0, "", "0");

    private static readonly Row[] Rows =
    [
        Boss,
        Of<Type1>(13, "pilot", "000000 111111 111111 222222 000000"),
        Of<Type2>(8, "pilot", "21012210122111222222 210122111222222"),
        Of<Type3>(3, "chef", "222222000001111000 000001111000"),
        Of<Type4>(4, "pirate", "00000001111111"),
        Of<Type5>(4, "punk", "00001111222233330000"),
        Of<Type6>(4, "ninja", "0000000000 1111111111"),
        Of<Type7>(4, "wizard", "2000000000"),
        Of<Type8>(3, "viking", "111111111111 0000000 222222222222"),
        Of<Type9>(3, "saucer", "012301230123"),
        Of<Type10>(3, "pirate", "311002110010 33110022311002110010"),
        Of<Type11>(6, "chef", "01010101010101010101010101010101010"),
        Of<Type12>(4, "ninja", "2222222222 3333333333"),
        Of<Type13>(9, "punk", "00000000 11111111 00000000"),
        Of<Type14>(5, "knight", "00000000000000000000 11111111111111111111"),
        Of<Type15>(6, "astronaut", "11111100011020110201 11111100011020110201"),
        Of<Type16>(12, "robot", "0000000000 0000000000 11111 11111"),
        Of<Type17>(4, "viking", "000000000000 111111111111 222222222222"),
        Of<Type18>(15, "wizard", "000000011110013310013310011110000000"),
        Of<Type19>(12, "pilot", "11111 11111 00000 00000 3333333333"),
        Of<Type20>(7, "vampire", "0000000000 1111111111 2222222222 3333333333"),
        Of<Type21>(10, "pirate", "01010 01010 01010 01010 0101001010"),
        Of<Type22>(14, "saucer", "00000 11111 22222 33333 00000"),
        Of<Type23>(5, "punk", "11111000001111100000111110000011111"),
        Of<Type24>(3, "knight", "202020202020202020202020202020"),
        Of<Type25>(6, "chef", "0330010033211001003303300"),
        Of<Type26>(13, "astronaut", "0303003030030303030330303"),
        Of<Type27>(22, "wizard", "0000022222111112222200000"),
        Of<Type28>(7, "saucer", "00000111112222233333000001111122222"),
        Of<Type29>(7, "robot", "1111111111122211222112021120211202112021"),
        Of<Type30>(2, "knight", "00111"),
        Of<Type31>(3, "viking", "0000000000000011111111111111222222222222222"),
        Of<Type32>(3, "chef", "3333333333333331111111111111122222222222222"),
        Of<Type33>(11, "viking", "0131001310013100131001310013100131001310"),
        Of<Type34>(8, "robot", "333333333300000000002222222222"),
        Of<Type35>(3, "wizard", "111111111111111 000000000000000000"),
        Of<Type36>(8, "pilot", "2202222022011100111000100001002000220002"),
        Of<Type37>(8, "ninja", "131313131313131313133131313131"),
        Of<Type38>(9, "pirate", "3333333333000000000011111111112222222222"),
        Of<Type39>(6, "punk", "11111110000000222322222222223223223"),
        Of<Type40>(4, "astronaut", "100001100001 222222222222 000000000000"),
        Of<Type41>(9, "pirate", "001012001000 010210321021001000"),
        Of<Type42>(9, "pilot", "111111 111111 00000000000 22222"),
        Of<Type43>(6, "knight", "113311330012330012330113301133"),
        Of<Type44>(5, "punk", "3100011031100011311000110310"),
        Of<Type45>(8, "wizard", "22222200000000000000000000111111"),
        Of<Type46>(8, "robot", "111111000000001111111111222222"),
        Of<Type47>(11, "viking", "00000000002222111111111111111111"),
        Of<Type48>(7, "vampire", "0000012201201120112001120011"),
        Of<Type49>(3, "astronaut", "222222111111000000000000"),
        Of<Type50>(11, "ninja", "10102101210121030122103012210012"),
        Boss,
    ];

    /// <summary>Stored inactive, and set to sway unless the builder says otherwise. Type 0 repeats the boss mover.</summary>
    public static readonly Template[] Templates = [.. Rows.Select(row => row.Template)];

    /// <summary>The size of each group: exactly what the formation moves, since a surplus enemy would stay off screen.</summary>
    public static int[][] Counts => [.. Rows.Select(row => row.Groups.Select(group => group.Length).ToArray())];

    /// <summary>Seconds from the spawning of a wave until its enemies may fire and dive.</summary>
    public static float[] Delays => [.. Rows.Select(row => row.Delay)];

    /// <summary>Which enemy wears which look. The records are new, because spawners write into them.</summary>
    public static Point_Instantiate[][] Colourings() => [.. Rows.Select(row => row == Boss ? [] : Colouring(row))];

    private static Row Of<T>(float delay, string hen, string flock) where T : Formation, new() =>
        new(new Template(typeof(T).Name, root => root.Hide().Add(new T { newOption = WaveOptions.Sway })), delay, hen, flock);

    private static Point_Instantiate[] Colouring(Row row) =>
    [
        .. row.Groups
            .SelectMany((group, y) => group.Select((skin, x) => (Skin: skin - '0', X: x, Y: y)))
            .GroupBy(hen => HenLooks.Of(row.Hen)[hen.Skin])
            .Select(hens => Dress(hens.Key, [.. hens.Select(hen => hen.X)], [.. hens.Select(hen => hen.Y)])),
    ];

    private static Point_Instantiate Dress(HenLook look, int[] x, int[] y) => new()
    {
        type_enemy = RigData.Named(look.Rig),
        mySkinName = look.Skin,
        animationName = look.Animation,
        TypeExplosion = look.Explosion,
        x = x,
        y = y,
    };

    /// <param name="Flock">One word for each group, and in it one digit for each enemy: which of the hen's skins it wears.</param>
    private sealed record Row(Template Template, float Delay, string Hen, string Flock)
    {
        public string[] Groups => Flock.Split(' ');
    }
}
