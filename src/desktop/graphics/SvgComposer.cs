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
        var space = file.Name.Namespace;
        var definitions = new XElement(space + "defs", file.Elements(space + "defs").Elements(space + "style"));
        var svg = new XElement(file.Name, file.Attributes(), definitions, shown);
        var (own, present) = (ById(file), ById(svg).Keys.ToHashSet());

        // Parsing is most of a picture's cost, so it gets only the definitions that it reaches.
        var open = new Stack<XElement>([svg]);
        while (open.TryPop(out var element))
        {
            foreach (var attribute in element.DescendantsAndSelf().Attributes().ToList())
            {
                attribute.Value = Rewritten(attribute, source.Repaints);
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

    /// <summary>A paint is looked up once, so that a skin may swap two. The SVG library silently drops "translate(3-4)".</summary>
    private static string Rewritten(XAttribute attribute, IReadOnlyDictionary<string, string>? repaints) =>
        attribute.Name.LocalName is "transform" or "gradientTransform"
            ? MinusAsSeparator().Replace(attribute.Value, " -")
            : repaints?.GetValueOrDefault(attribute.Value) ?? attribute.Value;

    [GeneratedRegex(@"(?<=\d)-")]
    private static partial Regex MinusAsSeparator();

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlReference();
}
