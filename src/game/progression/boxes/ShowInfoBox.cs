namespace Vorlakin.Game.Progression;

/// <summary>The widgets of one prize on the drop-rate panel.</summary>
public sealed record EachPresent(Image image, Label count, Label percent, Label name);

/// <summary>The panel that lists what a box can hold, and how likely each prize is.</summary>
public sealed class ShowInfoBox : Component
{
    public BoxLucKy boxLucky = null!;
    public OpenLuckyBox[] openLuckies = null!;

    /// <summary>The heading of each kind.</summary>
    public Node[] Title = null!;

    public Node panel = null!;

    /// <summary>The parent of the rows. A row's child 0 holds the rate, the amount and the name, and its child 1 is the icon.</summary>
    public Node AllGroup = null!;

    public EachPresent[] eachPresents = [];

    public void Show(int NoBox)
    {
        panel.Show();
        foreach (var (kind, title) in Title.Index())
            title.SetActive(kind == NoBox);

        var box = openLuckies[NoBox];
        box.ApplyCaps();
        var sum = box.newSX.Sum();
        foreach (var (prize, row) in eachPresents.Index())
        {
            AllGroup[prize].SetActive(box.newSX[prize] != 0);
            row.image.Sprite = boxLucky.anh[prize];
            row.name.Text = Prize.NameOf(box.tenPhanThuong[prize]);
            row.count.Text = "+" + box.soLuongPhanThuong[prize].Grouped();
            row.percent.Text = MathF.Round(100f * box.newSX[prize] / sum).Plain() + "%";
        }
    }

    public void Close() => panel.Hide();

    protected override void OnCreate() => eachPresents =
        [.. AllGroup.Children.Select(row => new EachPresent(
            row[1].Get<Image>(), row[0][1].Get<Label>(), row[0][0].Get<Label>(), row[0][2].Get<Label>()))];
}
