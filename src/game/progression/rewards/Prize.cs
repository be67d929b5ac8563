namespace Vorlakin.Game.Progression;

/// <summary>An amount of one stored counter: gold, gems, an item, a box or a skin's pieces.</summary>
public readonly record struct Prize(string Key, int Amount)
{
    public Sprite Picture => RewardPictures.Find(Key) ?? throw new InvalidOperationException($"\"{Key}\" is no reward.");

    public static Prize Gold(int amount) => new(Keys.Gold, amount);

    public static Prize Gems(int amount) => new(Keys.Gem, amount);

    public static Prize Item(int item, int amount = 1) => new(Keys.Present(item), amount);

    public static Prize Trial(int fighter, int amount = 1) => Item(Items.TrialOf(fighter), amount);

    public static Prize NormalBox(int amount = 1) => new(Keys.Boxes[0], amount);

    public static Prize EpicBox(int amount = 1) => new(Keys.Boxes[1], amount);

    public static Prize Piece(int fighter) => new(Keys.SkinPieces(fighter), 1);

    /// <summary>Adds the prizes to their counters, and shows them in the reward pop-up.</summary>
    public static void Grant(params Prize[] prizes)
    {
        foreach (var (key, amount) in prizes)
            Earn_gift.Earn(key, amount);

        var game = Done_GameController.Current;
        game.HieuUngNhanTien([.. prizes.Select(prize => prize.Key)], [.. prizes.Select(prize => prize.Amount)]);
        game.UpdateGold();
        game.Updatequa();
    }

    /// <summary>What the player calls a counter, in the language in force.</summary>
    public static string NameOf(string key)
    {
        for (var item = 0; item < Items.Count; item++)
        {
            if (key != Keys.Present(item))
                continue;
            return Items.IsTrial(item)
                ? Texts.Format("Prize.Trial", Fighters.All[Items.FighterOf(item)].Name)
                : Texts.Get(ItemShelf.NameKey(item));
        }

        if (Fighters.All.FirstOrDefault(fighter => key == Keys.SkinPieces(fighter.Type)) is { } owner)
            return Texts.Format("Prize.Piece", owner.SkinName);
        return Texts.Get(BoxTable.Kinds.FirstOrDefault(kind => kind.StockKey == key)?.NameKey ?? (key == Keys.Gold ? "CoinBtn" : "GemBtn"));
    }
}
