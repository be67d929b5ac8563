/*
 * Draws a 64-pixel PNG flag for a two-letter code by painting boxes on a Picture: a dark frame, a
 * blue field over it, then a white box for each lit dot of the letters. It keeps no state between
 * calls. SiteEndpoints checks beforehand that the code is two capitals from A to Z, as other
 * characters could index outside Alphabet.
 */
namespace Vorlakin.Service;

/// <summary>The flag of a country for which the operator has no picture: its two letters on a plain field.</summary>
internal static class Pennant
{
    private const int Size = 64;
    private const int LettersInLine = 13;
    private const int Dots = 5;
    private const float Dot = 6.5f;

    /// <summary>
    /// Five strings hold A to M and the next five N to Z; a letter takes five columns, with a blank
    /// one between letters.
    /// </summary>
    private static readonly string[] Alphabet =
    [
        ".###. ####. .#### ####. ##### ##### .#### #...# .###. ....# #...# #.... #...#",
        "#...# #...# #.... #...# #.... #.... #.... #...# ..#.. ....# #..#. #.... ##.##",
        "##### ####. #.... #...# ####. ####. #..## ##### ..#.. ....# ###.. #.... #.#.#",
        "#...# #...# #.... #...# #.... #.... #...# #...# ..#.. #...# #..#. #.... #...#",
        "#...# ####. .#### ####. ##### #.... .#### #...# .###. .###. #...# ##### #...#",

        "#...# .###. ####. .###. ####. .#### ##### #...# #...# #...# #...# #...# #####",
        "##..# #...# #...# #...# #...# #.... ..#.. #...# #...# #...# .#.#. .#.#. ...#.",
        "#.#.# #...# ####. #.#.# ####. .###. ..#.. #...# .#.#. #.#.# ..#.. ..#.. ..#..",
        "#..## #...# #.... #..#. #..#. ....# ..#.. #...# .#.#. ##.## .#.#. ..#.. .#...",
        "#...# .###. #.... .##.# #...# ####. ..#.. .###. ..#.. #...# #...# ..#.. #####",
    ];

    public static byte[] Draw(string code)
    {
        var picture = new Picture(Size);
        picture.Box(50, 50, 50, 36, 12, 0x2A1440);
        picture.Box(50, 50, 45, 31, 8, 0x2A6FDB);
        foreach (var (place, letter) in code.Index())
        {
            var (line, index) = Math.DivRem(letter - 'A', LettersInLine);
            for (var dot = 0; dot < Dots * Dots; dot++)
            {
                var (row, column) = Math.DivRem(dot, Dots);
                // The two letters span eleven columns, centred on 50: x runs from 17.5 to 82.5.
                // The boxes are wider than the spacing, so neighbouring dots merge.
                if (Alphabet[line * Dots + row][index * (Dots + 1) + column] == '#')
                    picture.Box(50 + (place * (Dots + 1) + column - Dots) * Dot, 34 + row * 8, 4.2f, 4.6f, 1, 0xFFFFFF);
            }
        }

        return picture.ToPng();
    }
}
