namespace Vorlakin.Game.Core;

/// <summary>The three skies behind a play. Each is a still ground, two sheets of stars, mists and far things at their own pace.</summary>
public static class Backdrops
{
    /// <summary>The ground is drawn at a quarter of the view's size, and overlaps the view for the shake.</summary>
    private const float GroundScale = 4.7f;

    private const float SheetHeight = 11;
    private const float SheetWidth = 6;
    private const float SheetLoop = 2 * SheetHeight / NewMoveBackGround.LoopHeight;

    private static readonly Sky[] Skies =
    [
        new("violet", Stars: 0xcfd8ff,
        [
            new("galaxy", -1.5f, 6.5f, Scale: 1.5f, Speed: 0.07f, IsLight: true),
            new("ringed-planet", 1.7f, 8, Scale: 1.1f, Speed: 0.16f),
            new("moon", -1.9f, -7, Scale: 0.9f, Speed: 0.22f),
        ]),
        new("teal", Stars: 0xc4f4ff,
        [
            new("ocean-planet", -2.1f, 8, Scale: 1.25f, Speed: 0.15f),
            new("moon", 1.5f, 11.5f, Scale: 0.6f, Speed: 0.19f),
            new("satellite", 1.4f, -6, Scale: 0.8f, Speed: 0.34f, Spin: -5, Sideways: 0.1f),
        ]),
        new("amber", Stars: 0xffe6cc,
        [
            new("giant-planet", 2.2f, 7.5f, Scale: 1.35f, Speed: 0.14f),
            new("egg-moon", -1.7f, 12, Scale: 0.9f, Speed: 0.2f, Spin: 2),
            new("asteroid", -2.1f, 3, Scale: 0.5f, Speed: 0.45f, Spin: 14),
            new("asteroid", 1.1f, -4, Scale: 0.35f, Speed: 0.38f, Spin: -20),
            new("asteroid", -0.6f, -10, Scale: 0.7f, Speed: 0.55f, Spin: 9),
        ]),
    ];

    public static void Build(Stage stage)
    {
        var root = stage.Field.AddChild("Backdrops");
        root.Order = Orders.Backdrop;
        root.Add(new ControlBgrInGame { bgr = [.. Skies.Select((sky, seed) => AddSky(root, sky, new RandomSource(seed), stage.Game))] });
        stage.Link(() => stage.Game.inGame.Add(new Redraw(root)));
    }

    private static Node AddSky(Node parent, Sky sky, RandomSource random, Done_GameController game)
    {
        var root = parent.AddChild(sky.Name).Hide();
        root.AddChild("Ground").Scaled(GroundScale).Add(new SpriteRenderer($"backdrops/{sky.Name}-sky"));
        AddStars(count: 46, size: (0.35f, 0.7f), opacity: (0.25f, 0.6f), speed: 0.1f);
        for (var i = 0; i < 3; i++)
        {
            var y = (i - 1) * NewMoveBackGround.LoopHeight / 3 + 2;
            AddPiece(new($"{sky.Name}-mist", i % 2 - 0.5f, y, Scale: 4, Speed: 0.2f, IsLight: true)).Turned(i * 155);
        }

        foreach (var piece in sky.Pieces)
            AddPiece(piece);
        AddStars(count: 13, size: (0.6f, 1), opacity: (0.3f, 0.6f), speed: 0.65f);
        return root;

        Node AddPiece(Piece piece)
        {
            var node = root.AddChild(piece.Picture, piece.X, piece.Y).Scaled(piece.Scale);
            var tint = piece.IsLight ? Color.White.WithAlpha(0.48f) : Color.Hex(0xc4c4d4);
            var blend = piece.IsLight ? Blend.Additive : Blend.Normal;
            node.Add(new SpriteRenderer($"backdrops/{piece.Picture}") { Color = tint, Blend = blend });
            node.Add(new NewMoveBackGround { speedy = piece.Speed, controller = game, isThienthach = piece.Picture == "asteroid" });
            if (piece.Spin != 0)
                node.Add(new Rotate { speed = piece.Spin });
            if (piece.Sideways != 0)
                node.Add(new NewMoveBackGroundLeft { speedy = piece.Sideways });
            return node;
        }

        // Two sheets chase each other round a loop of their own height.
        void AddStars(int count, Between size, Between opacity, float speed)
        {
            foreach (var y in (float[])[0, SheetHeight])
            {
                var sheet = root.AddChild("Stars", 0, y);
                sheet.Add(new NewMoveBackGround { speedy = speed, controller = game, hesoTrenDuoi = SheetLoop });
                sheet.Add(new StarSheet(game, speed, [.. Enumerable.Range(0, count).Select(i => new Star(
                    new Vector2(random.Range(-0.5f, 0.5f) * SheetWidth, ((i + random.Value) / count - 0.5f) * SheetHeight)
                        * View.PixelsPerUnit,
                    size.At(random.Value),
                    Color.Hex(sky.Stars, opacity.At(random.Value))))]));
            }
        }
    }

    private sealed record Sky(string Name, int Stars, Piece[] Pieces);

    /// <summary>A far thing, where it starts. Light adds to what is behind it. One that goes sideways crosses the sky now and then, as it orbits.</summary>
    private sealed record Piece(string Picture, float X, float Y, float Scale, float Speed, float Spin = 0, float Sideways = 0, bool IsLight = false);

    private readonly record struct Star(Vector2 Place, float Size, Color Color);

    /// <summary>Stars that twinkle, and draw out into streaks while the backdrop rushes by.</summary>
    private sealed class StarSheet(Done_GameController game, float speed, Star[] stars) : Drawable
    {
        private readonly Sprite sprite = Sprite.Named("backdrops/star");

        protected override void Draw(Painter painter)
        {
            var toView = painter.ArtToView(Node);
            var stretch = 1 + MathF.Max(0, game.speedBgrIngame - 1) * speed * 1.4f;
            foreach (var (place, size, color) in stars)
            {
                var twinkle = 0.8f + 0.2f * MathF.Sin(Clock.Time * (1 + size * 2) + place.X);
                var pose = new Matrix3x2(size, 0, 0, size * stretch, place.X, place.Y);
                painter.Draw(sprite, pose * toView, color.WithAlpha(color.A * twinkle), Blend.Additive);
            }
        }
    }

    /// <summary>Has a sky chosen anew whenever its own node is shown, as the screen of a play is at each start.</summary>
    private sealed class Redraw(Node backdrops) : Component
    {
        protected override void OnActivate() => backdrops.Hide().Show();
    }
}
