/*
 * Hashes the id and lets single bytes of the hash pick colours, tuft height and glance, so equal
 * ids give the same bird. Shapes are laid from back to front, each over the earlier ones, so the
 * order of the calls matters.
 */
namespace Vorlakin.Service;

/// <summary>A player's portrait: a bird in goggles whose colours and glance follow from the id.</summary>
internal static class Avatar
{
    private const uint Outline = 0x2A1440;
    private const float Stroke = 2.5f;

    /// <summary>
    /// A palette's length is the divisor of its pick, so adding or removing a colour also recolours
    /// existing players.
    /// </summary>
    private static readonly uint[] Skies = [0x3B2F8F, 0x17558C, 0x6B2A7A, 0x14616B, 0x7A3350];
    private static readonly uint[] Feathers = [0xB866F2, 0x2FD0BC, 0xFFB347, 0xFF8FBF, 0x6FB9FF, 0xA5E05A, 0xFFF3DC];
    private static readonly uint[] Rims = [0xFFC933, 0xDDE6F5, 0xFF6B4A];

    public static byte[] Draw(string id, int size)
    {
        var genes = Tokens.Hash(id);
        var picture = new Picture(size);
        picture.Box(50, 50, 50, 50, 18, Skies[genes[0] % Skies.Length]);

        var tuft = 6 + genes[1] % 4;
        foreach (var x in (int[])[39, 61, 50])
            Outlined(x, x == 50 ? 19 : 23, 6, x == 50 ? tuft + 3 : tuft, 0xF0453C);
        Outlined(50, 58, 36, 33, Feathers[genes[2] % Feathers.Length]);
        picture.Ellipse(33, 35, 6, 3, 0xFFFFFF);
        picture.Box(50, 53, 37, 3.5f, 1, Outline);

        // Shifts of -3 to 3 across and -2 to 2 down keep the pupil inside the white: at most about
        // 3.6 + 4.5 = 8.1, under 9.
        var (glanceX, glanceY) = (genes[3] % 7 - 3, genes[4] % 5 - 2);
        foreach (var x in (int[])[36, 64])
        {
            Outlined(x, 53, 12.5f, 12.5f, Rims[genes[5] % Rims.Length]);
            picture.Ellipse(x, 53, 9, 9, 0xFFFFFF);
            picture.Ellipse(x + glanceX, 53 + glanceY, 4.5f, 4.5f, Outline);
        }

        Outlined(50, 81, 4, 5, 0xF0453C);
        Outlined(50, 72, 9, 5.5f, 0xFFC933);
        return picture.ToPng();

        void Outlined(float x, float y, float radiusX, float radiusY, uint rgb)
        {
            // The larger dark ellipse goes first, leaving a rim of Stroke around the coloured one.
            picture.Ellipse(x, y, radiusX + Stroke, radiusY + Stroke, Outline);
            picture.Ellipse(x, y, radiusX, radiusY, rgb);
        }
    }
}
