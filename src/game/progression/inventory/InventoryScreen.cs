/*
 * Lays out the shelves of the inventory and passes their cell grids to ControlInventory, which
 * fills in counts and tints whenever the screen is activated. A cell's position is its only link
 * to the thing it shows, so the pictures must come in the order of the indexes that component
 * uses.
 */
namespace Vorlakin.Game.Progression;

/// <summary>Builds the inventory: six shelves of everything that the player holds.</summary>
public static class InventoryScreen
{
    private const float Width = 1020, ShelfHeight = 256, CellHeight = 168;

    public static void Build(Stage stage, Node menus)
    {
        var screen = menus.AddScreen("InventoryScreen", "Inventory.Title");
        var shelves = screen.Body.AddGrid(Width, ShelfHeight, columns: 1).At(0, Kit.ScreenTop - 4);
        // A lookup keeps the source order within each group, so the first trial cell matches
        // Items.FirstTrial, the next one the item after it, and so on.
        var items = Enumerable.Range(0, Items.Count).ToLookup(Items.IsTrial, Items.IconOf);
        screen.Root.Add(new ControlInventory
        {
            Boostertop = AddShelf(shelves, "Booster_Invent", items[false]),
            Boosterbot = AddShelf(shelves, "Inventory.Trials", items[true]),
            fighter = AddShelf(shelves, "Fighter_Invent", Fighters.All.Select(fighter => fighter.Picture()), isCounted: false),
            Skin = AddShelf(shelves, "Skin_Invent", Fighters.All.Select(fighter => fighter.Picture(skin: true)), isCounted: false),
            Puzzle_pieces = AddShelf(shelves, "Puzz_Invent", Fighters.All.Select(fighter => Prize.Piece(fighter.Type).Picture)),
            LuckyBox = AddShelf(shelves, "LuckyBox_Invent", Keys.Boxes.Select(key => new Prize(key, 1).Picture)),
            dark = Palette.Night.WithAlpha(0.6f),
        });
        stage.Home.AddEntry(HomeEntry.Inventory).Shows(screen.Root);
    }

    /// <summary>
    /// Returns the inner grid rather than the shelf, because the shelf also holds the heading,
    /// which must not be taken for a cell.
    /// </summary>
    private static Node AddShelf(Node shelves, string key, IEnumerable<Sprite> pictures, bool isCounted = true)
    {
        var shelf = shelves.AddWell(Width, ShelfHeight - 12).Named(key)
            .With(new PopIn { fromScale = 0.9f, delay = 0.04f * shelves.ChildCount }).Node;
        shelf.AddLabel(key, 38, Width - 60, Align.Left).Tinted(Palette.Gold).At(28 - Width / 2, 90);

        Sprite[] sprites = [.. pictures];
        // The cells share the width evenly: six pictures get (1020 - 28) / 6, about 165 each, and
        // the card is 8 narrower to leave a gap.
        var cellWidth = (Width - 28) / sprites.Length;
        var cells = shelf.AddGrid(cellWidth, CellHeight, columns: 0).At(0, 60);
        foreach (var sprite in sprites)
        {
            var picture = cells.AddCard(cellWidth - 8, CellHeight).Node.AddIcon(null, isCounted ? 108 : 120).At(0, isCounted ? 20 : 0);
            picture.Sprite = sprite;
            // The count hangs under the picture as its child 0, where ControlInventory writes it;
            // uncounted shelves are only tinted.
            if (isCounted)
                picture.Node.AddLabel(null, 36, cellWidth - 24).At(0, -74);
        }

        return cells;
    }
}
