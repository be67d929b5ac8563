using System.Xml;

namespace Vorlakin.Game.Core.Xml;

/// <summary>Looks nodes up in an XML file of the level folder.</summary>
public sealed class ReadXML
{
    public readonly XmlDocument xmlDoc;

    /// <summary>The nodes that the look-ups search.</summary>
    public readonly XmlNodeList xmlNodeList;

    /// <summary>Searches the root's children, or for a <paramref name="ChildNode"/> other than -1 the children of that child.</summary>
    public ReadXML(string path, int ChildNode)
    {
        xmlDoc = XmlFields.Load(path);
        var root = xmlDoc.DocumentElement!;
        var parent = ChildNode == -1 ? root : root.ChildNodes[ChildNode] ?? throw new ArgumentOutOfRangeException(nameof(ChildNode));
        xmlNodeList = parent.ChildNodes;
    }

    /// <exception cref="InvalidDataException">A node before the match has no such attribute.</exception>
    public XmlNode? getDataByValue(string key, string val) =>
        xmlNodeList.Cast<XmlNode>().FirstOrDefault(node => new XmlFields(node).Text(key) == val);

    public XmlNode? getDataByIndex(int index) => xmlNodeList[index];

    public XmlNode? getDataByName(string name) => xmlDoc["Missions"]?[name];
}
