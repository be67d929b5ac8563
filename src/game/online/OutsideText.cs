namespace Vorlakin.Game.Online;

public static class OutsideText
{
    private const float SmallestFont = 32;
    private const int LongestText = 60;

    /// <summary>Shows a name that came over the network: without markup, and cut off where it cannot shrink to fit.</summary>
    public static void ShowName(this Label label, string name)
    {
        (label.HasMarkup, label.MinFontSize, label.Text) = (false, SmallestFont, name.Length > LongestText ? name[..LongestText] : name);
        for (var length = label.Text.Length - 1; length > 0 && label.Overflows; length--)
            label.Text = name[..length].TrimEnd() + "...";
    }
}
