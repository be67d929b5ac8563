using System.Xml;
using System.Xml.Linq;
using Vorlakin.Protocol;

namespace Vorlakin.Game.Online;

/// <summary>Loads the maker's more-games list for the ads hub's more-games icon.</summary>
public sealed class ZK_Pradune : Component
{
    /// <summary>This game's package id, by which its own entry is told from the others.</summary>
    public string IdGame = "";

    public IEnumerator<Wait> LoadXML()
    {
        IdGame = World.Platform.PackageId;
        var list = Web.Get(Web.Service(Routes.MoreGames));
        yield return Wait.For(list);

        if (list.Text is "" or "Page not found")
        {
            Log.Info("don't load!");
        }
        else if (Parse(list.Text) is { Name.LocalName: "moregames" } root)
        {
            foreach (var app in root.Elements("app"))
                Add(app);
        }
        else
        {
            Log.Info(" something else!");
        }
    }

    protected override void OnStart() => StartRoutine(LoadXML());

    private static XElement? Parse(string text)
    {
        try
        {
            // A reader made this way refuses document types, and with them entities that swell.
            return XElement.Load(XmlReader.Create(new StringReader(text)));
        }
        catch (XmlException)
        {
            return null;
        }
    }

    private void Add(XElement app)
    {
        if (app.Element("link")?.Value is not { } link || app.Element("icon")?.Value is not { } icon)
        {
            Log.Info(" something else!");
        }
        else if (!link.Contains(IdGame, StringComparison.Ordinal))
        {
            ZK_Interface.Current.linkApp.Add(link);
            ZK_Interface.Current.linkIcon.Add(icon);
        }
    }
}
