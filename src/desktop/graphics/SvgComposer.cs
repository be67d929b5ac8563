using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Vorlakin.Desktop;

/// <summary>Makes a sprite's SVG stand on its own: one group of it if need be, repainted, and with the definitions that it uses.</summary>
public sealed partial class SvgComposer(Assets assets)
{
    private const string PaletteFile = "palette.svg";

    private readonly Dictionary<string, XElement> palette = ById(assets.Parse(PaletteFile, XElement.Parse));

    /// <exception cref="FormatException">The picture refers to something that neither it nor the palette defines.</exception>
    public XElement Compose(XElement file, SvgSource source)
    {
        var shown = file.Elements().Where(element => element.Name.LocalName switch
        {
            "defs" => false,
            "style" => true,
            _ => source.Group == null || (string?)element.Attribute("id") == source.Group,
        });
        var definitions = new XElement(file.Name.Namespace + "defs", file.Elements(file.Name.Namespace + "defs").Elements(file.Name.Namespace + "style"));
        var svg = new XElement(file.Name, file.Attributes(), definitions, shown);
        var repaint = Repainter(source.Repaints);
        var (own, present) = (ById(file), ById(svg).Keys.ToHashSet());

        // Parsing is most of a picture's cost, so it gets only the definitions that it reaches.
        var open = new Stack<XElement>([svg]);
        while (open.TryPop(out var element))
        {
            foreach (var attribute in element.DescendantsAndSelf().Attributes().ToList())
            {
                attribute.Value = repaint(attribute.Value);
                if (ReferenceIn(attribute) is not { } id || !present.Add(id))
                    continue;

                var definition = new XElement(
                    own.GetValueOrDefault(id) ?? palette.GetValueOrDefault(id) ?? throw new FormatException($"nothing has the id \"{id}\""));
                definitions.Add(definition);
                open.Push(definition);
            }
        }

        return svg;
    }

    private static Dictionary<string, XElement> ById(XElement svg) =>
        svg.Descendants().Attributes("id").DistinctBy(id => id.Value).ToDictionary(id => id.Value, id => id.Parent!);

    private static string? ReferenceIn(XAttribute attribute) =>
        attribute.Name.LocalName == "href" ? attribute.Value.TrimStart('#')
        : UrlReference().Match(attribute.Value) is { Success: true } match ? match.Groups[1].Value
        : null;

    /// <summary>Each value is looked up once, so that a skin may swap two paints.</summary>
    private static Func<string, string> Repainter(IReadOnlyDictionary<string, string>? repaints) =>
        value => repaints?.GetValueOrDefault(value) ?? value;

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlReference();
}
