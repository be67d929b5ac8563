namespace Vorlakin.Game.Progression;

/// <summary>One day of the gift calendar: its number, and the counter and the amount of each of its two prizes.</summary>
public sealed record ThongSoMoiNgay(int day, string loaianh1, int soluong1, string loaianh2, int soluong2)
{
    public Prize[] Prizes(int factor = 1) => [new(loaianh1, factor * soluong1), new(loaianh2, factor * soluong2)];
}

/// <summary>Writes the days into the calendar's tiles.</summary>
public sealed class SetImageToDailyGIFT : Component
{
    /// <summary>
    /// The parent of the tiles. A tile's child 1 holds the day's number, and its child 2 a frame and then an amount for
    /// each prize.
    /// </summary>
    public Node AllDay = null!;

    /// <summary>The days.</summary>
    public ThongSoMoiNgay[] moingay = null!;

    public static string AmountText(Prize prize) => "+ " + prize.Amount.Plain();

    protected override void OnCreate()
    {
        foreach (var (day, tile) in moingay.Zip(AllDay.Children))
        {
            tile[1][0].Get<Label>().Text = day.day.Plain();
            foreach (var (slot, prize) in day.Prizes().Index())
            {
                tile[2][2 * slot][1].Get<Image>().Sprite = prize.Picture;
                tile[2][2 * slot + 1][0].Get<Label>().Text = AmountText(prize);
            }
        }
    }
}
