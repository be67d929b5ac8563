using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace Vorlakin.Game.Data;

/// <summary>The campaign's or the boss mode's levels. A developer can have them exported to a file and read back from it.</summary>
public sealed partial class ImportXML : LevelHolder
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>Export the levels to the developer's file at creation.</summary>
    public bool isCanBeWriteXML;

    /// <summary>Take the levels from the developer's file at creation.</summary>
    public bool isCanBeReadXML;

    /// <summary>Seconds until each formation type has flown in and its hens may fire.</summary>
    public float[] DelayByTypeLevel = null!;

    /// <summary>The number of levels.</summary>
    public int tongsolv;

    /// <summary>What meteor showers throw: the rock, then the hen.</summary>
    public Template[] meteorite = null!;

    /// <summary>The bosses, by boss number.</summary>
    public Template?[] Boss = null!;

    public InfoLevel[] infomationlevel = null!;

    /// <summary>The two cues of the first wave's title.</summary>
    public AudioSource? Ready, Go;

    public string? _FileLocation;
    public string _FileName = "levels.xml";

    private UserData myData = new();
    private string? data;

    /// <summary>The levels as the text of the developer's file. It is made when first asked for, to keep the launch short.</summary>
    public string _data => data ??= SerializeObject(myData);

    private string FilePath => Path.Combine(_FileLocation ?? throw new IOException("There is no data folder."), _FileName);

    public static string UTF8ByteArrayToString(byte[] bytes) => Utf8.GetString(bytes);

    public static byte[] StringToUTF8ByteArray(string text) => Utf8.GetBytes(text);

    public static string SerializeObject(UserData levels)
    {
        using var buffer = new MemoryStream();
        using (var writer = XmlWriter.Create(buffer, new XmlWriterSettings { Encoding = Utf8 }))
            new XmlSerializer(typeof(UserData)).Serialize(writer, levels);
        return UTF8ByteArrayToString(buffer.ToArray());
    }

    /// <exception cref="InvalidOperationException">The text is not a developer's file.</exception>
    public static UserData DeserializeObject(string text)
    {
        using var reader = XmlReader.Create(new MemoryStream(StringToUTF8ByteArray(text)));
        return (UserData)new XmlSerializer(typeof(UserData)).Deserialize(reader)!;
    }

    /// <summary>Exports and imports the levels as the flags ask, and counts their waves.</summary>
    public void BeforeCreatXml()
    {
        _FileLocation = World.Platform.DataFolder;
        myData = new UserData { infomationLevel = infomationlevel };
        data = null;
        try
        {
            if (isCanBeWriteXML)
                CreateXML();
            if (isCanBeReadXML)
                Import();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Log.Error($"{_FileName}: {exception.Message}");
        }

        SetLevelMap();
    }

    /// <summary>Counts the waves of each level.</summary>
    public void SetLevelMap()
    {
        for (var index = 0; index < tongsolv; index++)
        {
            if (index == MaxLevels || infomationlevel.ElementAtOrDefault(index) is not { } level)
            {
                Log.Error($"{Node.Name} should have {tongsolv} levels, and has {index}.");
                return;
            }

            CountWaves(index, level.basic.Length, level.meteorite.Length, level.Boss.Length);
        }
    }

    public void CreateXML()
    {
        File.WriteAllText(FilePath, _data);
        Log.Info("File written.");
    }

    public void LoadXML()
    {
        data = File.ReadAllText(FilePath);
        Log.Info("File Read");
    }

    /// <summary>A hook that does nothing.</summary>
    public void DamagePlayer() { }

    protected override void OnCreate() => BeforeCreatXml();

    private void Import()
    {
        LoadXML();
        if (_data.Length == 0)
            return;
        myData = DeserializeObject(_data);
        infomationlevel = myData.infomationLevel;
    }
}
