namespace Vorlakin.Game.Ui;

/// <summary>The colour of a button: green for the main action, blue for the others.</summary>
public enum Hue
{
    Green,
    Blue,
    Orange,
    Red,
    Violet,
    Grey,
}

/// <summary>The colours of texts and plain shapes on the screens.</summary>
public static class Palette
{
    public static Color Ink => Color.Hex(0x2a1440);
    public static Color Night => Color.Hex(0x0a0620);

    /// <summary>The ground of a row.</summary>
    public static Color Deep => Color.Hex(0x1d1550);

    /// <summary>Captions, and whatever else matters less than the white beside it.</summary>
    public static Color Soft => Color.Hex(0xc9c0ff);

    public static Color Dim => Color.Hex(0x8880b8);
    public static Color Edge => Color.Hex(0x8d7cf5);
    public static Color Gold => Color.Hex(0xffd95a);
    public static Color Green => Color.Hex(0x9bf04f);
    public static Color Cyan => Color.Hex(0x6fe8ff);
    public static Color Pink => Color.Hex(0xff9af0);
    public static Color Red => Color.Hex(0xff6b7a);
}
