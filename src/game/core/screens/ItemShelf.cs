namespace Vorlakin.Game.Core;

/// <summary>The eleven item cards of a shop: a row of boosters over two rows of fighters, and a line on the item pressed last.</summary>
/// <param name="Buttons">Gets each card as it looks until it is chosen.</param>
/// <param name="Marks">Gets each card as it looks once chosen.</param>
/// <param name="Stocks">Gets the label of each item's stock.</param>
public sealed record ItemShelf(string Name, Node[] Buttons, Node[] Marks, Label[] Stocks)
{
    public const float Width = 1000, Height = 940;

    public static string NameKey(int item) => "Item.Name" + item.Plain();

    public static string InfoKey(int item) => Items.IsTrial(item) ? "Item.TrialInfo" : "Item.Info" + item.Plain();

    /// <summary>Adds a label with the item's name.</summary>
    public static Label AddName(Node parent, int item, float size, float width) => Items.IsTrial(item)
        ? parent.AddLabel(null, size, width).Says(Fighters.All[Items.FighterOf(item)].Name)
        : parent.AddLabel(NameKey(item), size, width);

    /// <summary>Fills <paramref name="panel"/>, and returns the node of each card.</summary>
    public Node[] Build(Done_GameController game, Node panel, string fightersKey)
    {
        panel.AddLabel("Booster_Invent", 40, 800).Tinted(Palette.Soft).At(0, 402);
        panel.AddLabel(fightersKey, 40, 800).Tinted(Palette.Soft).At(0, 66);
        var info = panel.AddParagraph("Item.Prompt", Width - 120, 60, 34).Tinted(Palette.Gold).At(0, -404);
        panel.WhenShown(() => info.Localize("Item.Prompt"));

        var cards = new Node[Items.Count];
        for (var item = 0; item < Items.Count; item++)
            cards[item] = AddCard(game, panel, item, info);
        return cards;
    }

    private Node AddCard(Done_GameController game, Node panel, int item, Label info)
    {
        var (row, column) = Math.DivRem(item - Items.FirstTrial, 3);
        var look = Items.IsTrial(item)
            ? new Look(new((column - 1) * 306, -68 - row * 198), new(294, 186), Icon: new(-76, 0), Name: new(58, 24), Stock: new(58, -36))
            : new Look(new((item - 2) * 184, 238), new(174, 250), Icon: new(0, 50), Name: new(0, -34), Stock: new(0, -84));
        var card = panel.AddChild("Card", look.Place.X, look.Place.Y);

        var button = AddFace(card, "kit/card", item, look).AsButton(Name + item.Plain()).Sounding("ui/equip");
        Buttons[item] = button.OnClick(() => info.Localize(InfoKey(item))).OnClick(() => game.Kiemtraquadangco2(item)).Node;

        var mark = AddFace(card, "kit/card-gold", item, look).Hidden();
        mark.Node.AddIcon("tick", 60).At(look.Size.X / 2 - 22, look.Size.Y / 2 - 18).With(new PopIn { fromScale = 2 });
        Marks[item] = mark.AsButton($"{Name}{item.Plain()}Chosen").Sounding("ui/back").OnClick(() => game.DonUsesItem2(item)).Node;

        Stocks[item] = card.AddBox("kit/pill", 116, 50).At(look.Stock.X, look.Stock.Y).Node.AddLabel(null, 34, 92);
        return card;
    }

    private static Image AddFace(Node card, string sprite, int item, Look look)
    {
        var face = card.AddBox(sprite, look.Size.X, look.Size.Y);
        face.Node.AddIcon(Items.IconKey(item), Items.IsTrial(item) ? 124 : 128).At(look.Icon.X, look.Icon.Y);
        AddName(face.Node, item, 32, Items.IsTrial(item) ? 150 : 158).At(look.Name.X, look.Name.Y);
        return face;
    }

    private readonly record struct Look(Vector2 Place, Vector2 Size, Vector2 Icon, Vector2 Name, Vector2 Stock);
}
