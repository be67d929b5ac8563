/*
 * Lays out the node tree that a play runs in and hands its main nodes to the game controller,
 * whose fields are how other code reaches them. Build is the way in: it makes the parents, then
 * the fighter with its shield, then the bullet field that aims at the fighter, and last the edges
 * and the arena. What each collider touches follows from the layer set here together with the
 * pairs in Layers.Apply.
 */
namespace Vorlakin.Game.Core;

/// <summary>Builds the field of play: the parents of all that flies, the fighter's body and shield, and the edges of the world.</summary>
public static class PlayField
{
    /// <summary>
    /// The radii grow from cockpit to reach to shield, so a raised shield of 0.66 covers the whole
    /// pickup circle of 0.42.
    /// </summary>
    private const float CockpitRadius = 0.11f;
    private const float PickupReach = 0.42f;
    private const float ShieldRadius = 0.66f;

    public static void Build(Stage stage)
    {
        var (game, field) = (stage.Game, stage.Field);
        game.Parent_of_group_enemy = AddParent(field, "Enemies", Orders.Enemies);
        game.groupenemy = new Node[Done_GameController.GroupCount];
        for (var i = 0; i < game.groupenemy.Length; i++)
            game.groupenemy[i] = game.Parent_of_group_enemy.AddChild($"Group{i}", 0, 7);
        game.luutru1 = AddParent(field, "Bombs", Orders.PlayerShots);
        game.luutru2 = AddParent(field, "DropsAndShots", Orders.Danger);
        game.luutru3 = AddParent(field, "Patterns", Orders.Danger);
        game.luutru4 = AddParent(field, "Effects", Orders.Effects);
        game.KhoBuletRidgibody = AddParent(field, "FallingBombs", Orders.Danger);
        game.parent_of_level_map = AddParent(stage.Canvas, "Level", Orders.Hud - 1);
        field.AddChild("Gifts", 0, 5.3f).Add<GivePresentToIntroduce>();

        // Must come before the bullet field, which reads game.player once, as its target.
        AddFighter(stage);
        game.luutru3.AddChild("Bullets").Add(new BulletField { Target = game.player });
        AddEdges(field.AddChild("Edges"));
        game.Physical_interaction_miniBoss_3 = AddArena(field.AddChild("Arena").Hide());
    }

    private static Node AddParent(Node parent, string name, int order)
    {
        var node = parent.AddChild(name);
        node.Order = order;
        return node;
    }

    private static void AddFighter(Stage stage)
    {
        var (eat, gem) = (stage.AddSound("Drumstick", "pickups/drumstick"), stage.AddSound("RichDrumstick", "pickups/gem"));
        var player = stage.Game.player = AddParent(stage.Field, "Player", Orders.Fighter).At(0, -4).Hide();
        (player.Tag, player.Layer) = (Tags.Player, Layers.Player);
        player.Add(new CircleCollider(CockpitRadius));

        // Only the cockpit can be hit, but the wings pick things up too.
        var wings = player.AddChild("Reach");
        // Reach meets only Pickup, so this wider circle collects without ever registering an enemy
        // or a shot. As a child of the player it moves along with it.
        wings.Layer = Layers.Reach;
        wings.Add(new CircleCollider(PickupReach));
        wings.Add(new PickupCollector { eat = eat, Gem = gem });

        // A sibling of the player, not a child, so the two are shown and hidden separately.
        var shield = AddParent(stage.Field, "Shield", Orders.Fighter + 1).Hide();
        (shield.Tag, shield.Layer) = (Tags.Shield, Layers.Shield);
        shield.Add(new CircleCollider(ShieldRadius));
        // The initialiser runs first, so the TintGroup is on the node before battu is added.
        var battu = shield.Add(new battu { player = player, eat = eat, Gem = gem, tint = shield.Add<TintGroup>() });
        battu.fortress = AddShieldLook(shield, "fortress", turn: 40);
        battu.bubble = AddShieldLook(shield, "bubble", turn: -120);
        stage.Game.game = player.Add(new Done_DestroyByContact1 { battu = battu, eat = eat, Gem = gem });
    }

    private static Node AddShieldLook(Node shield, string name, float turn)
    {
        var look = shield.AddChild(name);
        look.Add(new SpriteRenderer($"level/shield-{name}"));
        var ring = look.AddChild("Ring");
        ring.Add(new SpriteRenderer($"level/shield-{name}-ring"));
        ring.Add(new Rotate { speed = turn });
        return look;
    }

    private static void AddEdges(Node edges)
    {
        AddEdge(edges, Tags.Remover, Layers.Remover, new Rect(-12, -9, 12, -7));
        AddEdge(edges, Tags.Remover, Layers.Remover, new Rect(-12, 11, 12, 13));
        AddEdge(edges, Tags.Remover, Layers.Remover, new Rect(-12, -9, -10, 13));
        AddEdge(edges, Tags.Remover, Layers.Remover, new Rect(10, -9, 12, 13));
        // Reaches up to -5.6 where the general remover below stops at -7, so a falling drumstick
        // meets this one 1.4 units sooner.
        AddEdge(edges, Tags.DrumstickRemover, Layers.Remover, new Rect(-12, -8, 12, -5.6f));

        // Drumsticks bounce back into view, where the fighter can reach them.
        const float Side = View.Width / View.PixelsPerUnit / 2;
        // The inner face lies exactly on the view's side, and the collider is solid so that it
        // turns pickups back.
        AddEdge(edges, "", Layers.Rail, new Rect(-Side - 2, -8, -Side, 13)).IsTrigger = false;
        AddEdge(edges, "", Layers.Rail, new Rect(Side, -8, Side + 2, 13)).IsTrigger = false;
    }

    /// <summary>Walls round the view, clear of the HUD's texts, that only a boss's bouncing minions hit.</summary>
    private static Node AddArena(Node arena)
    {
        const float Side = View.Width / View.PixelsPerUnit / 2, Top = 4.5f, Bottom = -4.7f, Far = 9;
        // The walls overlap at the corners, which leaves no gap round an opening that runs from
        // -4.7 to 4.5 in height.
        Rect[] walls = [new(-Far, -Far, -Side, Far), new(Side, -Far, Far, Far), new(-Far, Top, Far, Far), new(-Far, -Far, Far, Bottom)];
        foreach (var wall in walls)
            AddEdge(arena, "", Layers.Wall, wall).IsTrigger = false;
        return arena;
    }

    private static BoxCollider AddEdge(Node edges, string tag, int layer, Rect box)
    {
        // The node sits at the box's centre: corners (-12, -9) and (12, -7) give a node at (0, -8)
        // with a 24 by 2 collider.
        var edge = edges.AddChild("Edge", box.Centre.X, box.Centre.Y);
        (edge.Tag, edge.Layer) = (tag, layer);
        return edge.Add(new BoxCollider(box.Width, box.Height));
    }
}
