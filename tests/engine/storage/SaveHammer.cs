namespace Vorlakin.Engine.Tests;

/// <summary>The entry point of this assembly: a process that saves without pause, for a test to kill.</summary>
public static class SaveHammer
{
    public const string Ready = "ready";
    public const int Keys = 300;

    public static string Path => typeof(SaveHammer).Assembly.Location;

    public static void Main(string[] args)
    {
        var store = new SaveFile(args[0], new Log()).Store;
        var first = store.GetInt("key0") + 1;
        for (var round = first; ; round++)
        {
            for (var key = 0; key < Keys; key++)
                store.SetInt($"key{key}", round);
            store.Flush();
            if (round == first)
                Console.WriteLine(Ready);
        }
    }
}
