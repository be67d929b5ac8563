using System.Globalization;
using System.Xml;

namespace Vorlakin.Game.Data;

/// <summary>Reads the required children and attributes of an element. Whatever is missing or malformed throws, saying where.</summary>
internal readonly struct XmlFields(XmlNode node)
{
    public XmlFields this[string child] => new(node[child] ?? throw Problem($"has no element {child}"));

    /// <summary>Runs a reading. A flaw in the file ends it with a line in the log, and what was read so far stays.</summary>
    public static bool TryRead(Log log, string resource, Action read)
    {
        try
        {
            read();
            return true;
        }
        catch (Exception exception) when (exception is InvalidDataException or XmlException or ContentException)
        {
            log.Error($"{resource}: {exception.Message}");
            return false;
        }
    }

    public static XmlDocument Load(string resource)
    {
        var document = new XmlDocument { XmlResolver = null };
        document.LoadXml(World.Current.Assets.ReadText($"levels/{resource}.xml"));
        return document;
    }

    public XmlFields Child(int index) => new(node.ChildNodes[index] ?? throw Problem($"has no child number {index}"));

    public string Text(string name) => node.Attributes?[name]?.Value ?? throw Problem($"has no attribute {name}");

    public bool Flag(string name) => Int(name) != 0;

    public int Int(string name) => int.TryParse(Text(name), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
        ? value
        : throw Problem($"has {name}=\"{Text(name)}\", which is no whole number");

    public float Float(string name) =>
        float.TryParse(Text(name), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Problem($"has {name}=\"{Text(name)}\", which is no number");

    private static string PathOf(XmlNode node)
    {
        if (node.ParentNode is not XmlElement parent)
            return node.Name;

        var namesakes = parent.ChildNodes.Cast<XmlNode>().Where(sibling => sibling.Name == node.Name).ToList();
        return $"{PathOf(parent)}/{node.Name}{(namesakes.Count > 1 ? $"[{namesakes.IndexOf(node) + 1}]" : "")}";
    }

    private InvalidDataException Problem(string what) => new($"{PathOf(node)} {what}.");
}
