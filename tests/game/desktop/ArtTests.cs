/*
 * Checks how sprites and rig parts become pixel tiles, and how boxes are packed on a page. A test
 * that needs art of its own writes small SVG and JSON files through Content, loads sprites from
 * the Assets built on that folder and reads the levels of the tiles that a Rasteriser makes. xUnit
 * builds a new instance for each test, so the folder and the log belong to one test and log.Faults
 * holds only what that test caused.
 */
using Vorlakin.Desktop;

namespace Vorlakin.Game.Tests;

public sealed class ArtTests : IDisposable
{
    /// <summary>
    /// Pixels are packed with alpha in the top byte and red in the lowest, so the SVG fill #f00
    /// reads back as 0xFF0000FF.
    /// </summary>
    private const uint Red = 0xFF0000FF, Blue = 0xFFFF0000;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly Log log = new();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void EverySpriteAndRigPartHasInk()
    {
        var assets = Assets.Shared;
        var rasteriser = new Rasteriser(assets, log);
        // TileOf runs on several threads at once here, so the rasteriser and its log have to stand
        // parallel calls.
        var blank = assets.Keys(Sprite.Folder, ".svg").Select(key => Sprite.Load(assets, key))
            .Concat(assets.Keys(RigData.Folder, ".json").SelectMany(key => RigData.Load(assets, key).Skins.Values).SelectMany(skin => skin.Parts))
            .Distinct()
            .AsParallel()
            .Where(sprite => rasteriser.TileOf(sprite).Levels[0].Data.All(pixel => pixel == 0))
            .Select(sprite => sprite.Name)
            .ToList();

        Assert.Empty(log.Faults);
        Assert.Empty(blank);
    }

    [Fact]
    public void ARigPartIsCroppedToItsInkInPlaceAndRepaintedFromThePalette()
    {
        var assets = Content(
            ("rigs/bird.svg", Svg("""
                <g id="body"><circle r="40"/></g>
                <g id="eye"><rect transform="translate(10-30)" width="20" height="10" fill="#f00"/></g>
                """)),
            ("rigs/bird.json", """{ "skins": { "cold": { "colors": { "#f00": "url(#blue)" } } } }"""));
        var (rasteriser, skins) = (new Rasteriser(assets, log), RigData.Load(assets, "bird").Skins);

        var (plain, cold) = (rasteriser.TileOf(skins["default"].Parts[1]), rasteriser.TileOf(skins["cold"].Parts[1]));

        // The rect covers x 10 to 30 and, with SVG's y pointing down, y -30 to -20. Turned upwards
        // that is 20 to 30, and a margin of one unit on each side gives 9, 19, 31, 31.
        Assert.Equal(new Rect(9, 19, 31, 31), plain.Bounds);
        Assert.Equal((Red, Blue), (Middle(plain.Levels[0]), Middle(cold.Levels[0])));
        Assert.Equal(Blue, Middle(cold.Levels[1]));
    }

    [Fact]
    public void AnOpaqueSpriteStaysOpaqueToItsEdgeAtEveryLevel()
    {
        var assets = Content(("art/wall.svg", Svg("""<rect x="-50" y="-50" width="100" height="100" fill="#f00"/>""")));

        var tile = new Rasteriser(assets, log).TileOf(Sprite.Load(assets, "wall"));

        // One distinct value per level means that no edge pixel was blended with the empty space
        // around the art.
        Assert.All(tile.Levels, level => Assert.Equal([Red], level.Data.Distinct()));
    }

    [Fact]
    public void BrokenArtIsAFaultThatNamesItsFileAndABrokenDownloadIsNone()
    {
        var assets = Content(("art/odd.svg", Svg("""<circle r="9" fill="url(#mauve)"/>""")));
        var rasteriser = new Rasteriser(assets, log);

        rasteriser.TileOf(Sprite.Load(assets, "odd"));
        rasteriser.TileOf(new Sprite("avatar", Rect.Unit, new EncodedSource([1, 2, 3])));

        // The whole list is compared, so the avatar's undecodable bytes must add no fault; they
        // may show only as an error line.
        Assert.Equal(["content/art/odd.svg: nothing has the id \"mauve\""], log.Faults);
        Assert.Contains(log.Lines, line => line.Level == LogLevel.Error && line.Text.Contains("avatar"));
    }

    [Fact]
    public void PackedBoxesNeverOverlapOrLeaveThePage()
    {
        var (space, random, page) = (new Skyline(512, 8), new RandomSource(3), new Rect(0, 0, 512, 512));
        var placed = new List<Rect>();
        for (var i = 0; i < 400; i++)
        {
            // 400 boxes of about 45 a side ask for some 810,000 units of area from a page of
            // 262,144, so Place has to turn some away with null.
            var (width, height) = (random.Range(1, 90), random.Range(1, 90));
            if (space.Place(width, height) is not { } at)
                continue;

            var box = new Rect(at.X, at.Y, at.X + width, at.Y + height);
            // Intersect would cut a box that stuck out, and the two would differ.
            Assert.Equal(box, box.Intersect(page));
            Assert.All(placed, other => Assert.True(other.Intersect(box).IsEmpty));
            placed.Add(box);
        }

        Assert.True(placed.Sum(box => box.Width * box.Height) > 0.6f * 512 * 512);
    }

    private static string Svg(string body) => $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100">{body}</svg>""";

    /// <summary>
    /// The row is Height / 2 - 1, so the level must be at least two pixels high. A 4 by 4 level
    /// reads index 1 * 4 + 2 = 6.
    /// </summary>
    private static uint Middle(Pixels pixels) => pixels.Data[(pixels.Height / 2 - 1) * pixels.Width + pixels.Width / 2];

    /// <summary>
    /// The palette is written last and would replace a palette.svg among the given files.
    /// </summary>
    private Assets Content(params (string File, string Text)[] files)
    {
        var palette = Svg("""<defs><linearGradient id="blue"><stop stop-color="#00f"/><stop offset="1" stop-color="#00f"/></linearGradient></defs>""");
        foreach (var (file, text) in files.Append(("palette.svg", palette)))
        {
            var path = Path.Combine(folder.FullName, file);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }

        return new Assets(folder.FullName);
    }
}
