namespace Vorlakin.Game.Ui;

/// <summary>A level's planet on the campaign map. Its children: the open look, the lock, the number, the boss mark and the stars.</summary>
public sealed class LevelNode : Component
{
    private const float Pixel = 1 / View.PixelsPerUnit;

    /// <summary>The node itself is not turned, so its x runs along the route; each child faces the camera.</summary>
    public static readonly Template Template = new("LevelNode", root =>
    {
        root.Scaled(MapLayout.ArtScale).Add(new Pickable(110 * Pixel));
        root.Add<LevelNode>();
        root.Add<controler_spin_levelmap>();

        var open = AddPart(root, "Open").Add(new SpriteRenderer("map/node-ocean")).Node.Hide();
        open.AddChild("Ring").Add(new SpriteRenderer("map/ring")).Node.Hide();
        open.AddChild("Current").Add(new SpriteRenderer("map/beacon")).With(new Sway { pulse = 0.08f, period = 1.3f }).Node.Hide();
        AddPart(root, "Lock").Add(new SpriteRenderer("map/node-locked"));
        AddPart(root, "Number").Add(new Label("", 72) { Color = Palette.Dim, Outline = 0.13f }).Node.Order = CampaignMap.NumberOrder;

        var mark = AddPart(root, "BossMark").Hide();
        mark.AddChild("Skull", -86 * Pixel, 48 * Pixel).Scaled(0.6f).Turned(14).Add(new SpriteRenderer("icons/skull"));

        var stars = AddPart(root, "Stars");
        stars.LocalPosition = new Vector3(-0.45f, 0, 0);
        for (var i = -1; i <= 1; i++)
        {
            var star = stars.AddChild("Star", i * 56 * Pixel, (i == 0 ? -12 : 4) * Pixel);
            star.Scaled(0.48f).Turned(i * 14).Add(new SpriteRenderer("icons/star-white"));
        }
    });

    /// <summary>The tint of a star that is not earned, and of a boss that is still far off.</summary>
    public static Color Unreached => Color.Hex(0x4c4678);

    public bool IsOpen
    {
        get => Node[0].IsActive;
        set
        {
            Node[0].SetActive(value);
            Node[1].SetActive(!value);
            Node[2].Get<Label>().Color = value ? Color.White : Palette.Dim;
        }
    }

    public bool IsCurrent
    {
        get => Node[0][1].IsActive;
        set => Node[0][1].SetActive(value);
    }

    public int Stars => Node[4].Children.Count(star => star.Get<SpriteRenderer>().Color != Unreached);

    public void Dress(int level, Sprite look)
    {
        Node.Name = Node[2].Get<Label>().Text = level.Plain();
        Node[0].Get<SpriteRenderer>().Sprite = look;
        ShowStars(false, false, false);
        if (level % MapLayout.LevelsPerBoss == 0)
        {
            Node[3].Show();
            Node[4].LocalPosition = new Vector3(-0.5f, 0, 0);
        }
        else if (level > MapLayout.Levels)
        {
            // The end of the route is a prize to look at, not a level.
            Node[0].Get<SpriteRenderer>().Sprite = Node[1].Get<SpriteRenderer>().Sprite = Sprite.Named("map/finish");
            Node[1].Get<SpriteRenderer>().Color = Palette.Dim;
            Node[2].Hide();
            Node[4].Hide();
        }
    }

    /// <summary>Lights the stars of normal, hard and hell.</summary>
    public void ShowStars(params ReadOnlySpan<bool> earned)
    {
        for (var i = 0; i < earned.Length; i++)
            Node[4][i].Get<SpriteRenderer>().Color = earned[i] ? Color.Hex(0xffd21f) : Unreached;
    }

    private static Node AddPart(Node root, string name) => root.AddChild(new Node(name) { LocalRotation = MapLayout.Facing });
}

/// <summary>Spins the ring of a chosen node while the marker flies to it, and then opens the pre-play shop.</summary>
public sealed class controler_spin_levelmap : Component
{
    private const float SpinSeconds = 1.8f;

    private Node Ring => Node[0][0];

    public void Open()
    {
        var game = Done_GameController.Current;
        if (!Store.Has(Keys.LevelsCleared))
        {
            game.Campaign.Hide();
            return;
        }

        if (game.isEndLess)
            return;

        // However the level was chosen, nothing may lead away from the map before the shop opens.
        game.chosenLvByRayCast.DardGround.Show();
        game.UIcontrol.BringIntoView(Node.SiblingIndex + 1);
        Ring.Show().TurnLocalTo(720, SpinSeconds, TurnKind.Beyond360).OnComplete(() =>
        {
            Ring.Hide();
            game.miniShop.Show();
            game.Campaign.Hide();
        });
    }
}
