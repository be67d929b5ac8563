namespace Vorlakin.Game.Progression;

/// <summary>The inventory. Each shelf has a cell for each thing; a cell's child 0 is its picture, whose child 0 is any count.</summary>
public sealed class ControlInventory : Component
{
    /// <summary>The five boosters, and the six trial plays.</summary>
    public Node Boostertop = null!, Boosterbot = null!;

    public Node fighter = null!, Skin = null!, Puzzle_pieces = null!, LuckyBox = null!;

    /// <summary>The tint of what is not owned.</summary>
    public Color dark;

    protected override void OnActivate()
    {
        Count(Boostertop, item => Stored(Keys.Present(item)));
        Count(Boosterbot, trial => Stored(Keys.Present(Items.FirstTrial + trial)));
        Shade(fighter, Keys.FighterOwned);
        Shade(Skin, Keys.SkinOwned);
        Count(Puzzle_pieces, type => ControlSkin.controlSkin.myskin[type].tungSkin[Progression.Skin.Special].PiecesText);
        Count(LuckyBox, kind => Stored(Keys.Boxes[kind]));
    }

    private static void Count(Node shelf, Func<int, string> textOf)
    {
        foreach (var (index, cell) in shelf.Children.Index())
            cell[0][0].Get<Label>().Text = textOf(index);
    }

    private string Stored(string key) => Store.GetInt(key).Plain();

    private void Shade(Node shelf, Func<int, string> ownedKeyOf)
    {
        foreach (var (index, cell) in shelf.Children.Index())
            cell[0].Get<Image>().Color = Store.GetInt(ownedKeyOf(index)) == 1 ? Color.White : dark;
    }
}
