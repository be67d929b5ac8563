namespace Vorlakin.Game.Online.Tavrendo;

public static class MyExtension
{
    /// <summary>A desktop has no list of packages to ask, so only this game counts as installed.</summary>
    public static bool IsAppInstalled(string package) => package == World.Current.Platform.PackageId;

    public static void Shuffle<T>(IList<T> list) => World.Current.Random.Shuffle(list);
}
