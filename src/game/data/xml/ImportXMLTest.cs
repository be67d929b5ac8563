namespace Vorlakin.Game.Data;

/// <summary>The level of the fighter trial. It keeps the wave numbers of its file, so one level may mix kinds of wave.</summary>
public sealed class ImportXMLTest() : XmlLevelHolder("InfomationLevelTest")
{
    /// <summary>The holder whose enemies and tables this one shares.</summary>
    public ImportXMLParent InfoOfEndless = null!;

    public void ShareTables()
    {
        waveBoss = InfoOfEndless.waveBoss;
        chicken = InfoOfEndless.chicken;
        meteorites = InfoOfEndless.meteorites;
        Bosss = InfoOfEndless.Bosss;
        typeMoveEnemy = InfoOfEndless.typeMoveEnemy;
        countenemy = InfoOfEndless.countenemy;
    }

    protected override void OnCreate()
    {
        ShareTables();
        ReadXML();
    }
}
