namespace Vorlakin.Service;

/// <summary>The flag of a country for which the operator has no picture: its two letters on a plain field.</summary>
internal static class Pennant
{
    private const int Size = 64;
    private const float Dot = 8;

    /// <summary>A to Z on a grid of three by five dots: one octal digit for each row, from the top.</summary>
    private static readonly string[] Letters =
    [
        "25755", "65656", "34443", "65556", "74647", "74644", "34553", "55755", "72227", "11152", "55655", "44447", "57755",
        "65555", "75557", "65644", "25573", "65655", "34216", "72222", "55557", "55552", "55775", "55255", "55222", "71247",
    ];

    public static byte[] Draw(string code)
    {
        var picture = new Picture(Size);
        picture.Box(50, 50, 48, 36, 12, 0x2A1440);
        picture.Box(50, 50, 43, 31, 8, 0x3F8FF0);
        for (var letter = 0; letter < code.Length; letter++)
        {
            for (var dot = 0; dot < 15; dot++)
            {
                var (row, column) = Math.DivRem(dot, 3);
                if (((Letters[code[letter] - 'A'][row] - '0') & (4 >> column)) != 0)
                    picture.Box(26 + (letter * 4 + column) * Dot, 34 + row * Dot, Dot * 0.6f, Dot * 0.6f, 1, 0xFFFFFF);
            }
        }

        return picture.ToPng();
    }
}
