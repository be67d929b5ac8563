namespace Vorlakin.Game.Online.Tavrendo;

/// <summary>One promoted game.</summary>
public sealed class MoregameInfor
{
    public string GameName = "";
    public string IconLink = "";
    public string VideoLink = "";

    /// <summary>The game's store page.</summary>
    public string GameLink = "";

    /// <summary>What the home promotion opens.</summary>
    public string FullLink = "";

    /// <summary>The portrait picture of the full-screen promotion.</summary>
    public string IconFullVerLink = "";

    /// <summary>The landscape picture of the full-screen promotion.</summary>
    public string IconFullHorLink = "";

    /// <summary>A tile is showing this game.</summary>
    public bool isUsed;
}

/// <summary>A list of promoted games, read from a sheet: plain CSV without quoting, one game to a row under a header.</summary>
public sealed class MoregameInfors
{
    private const int CellsInRow = 6;

    public List<MoregameInfor> Moregames = [];

    public static IEnumerable<MoregameInfor> ParseTiles(string csv) => EnabledRows(csv).Select(cells => new MoregameInfor
    {
        GameName = cells[0],
        GameLink = cells[1],
        IconLink = cells[2],
        VideoLink = cells[3],
        FullLink = cells[5],
    });

    public static IEnumerable<MoregameInfor> ParseFullScreen(string csv) => EnabledRows(csv).Select(cells => new MoregameInfor
    {
        GameName = cells[0],
        GameLink = cells[1],
        IconFullHorLink = cells[2],
        IconFullVerLink = cells[3],
        FullLink = cells[5],
    });

    private static IEnumerable<string[]> EnabledRows(string csv) => csv.Replace("\r", "").Split('\n').Skip(1)
        .Select(line => line.Split(','))
        .TakeWhile(cells => cells[0].Length > 0)
        .Where(cells => cells.Length >= CellsInRow && cells[4].Equals("true", StringComparison.OrdinalIgnoreCase));
}
