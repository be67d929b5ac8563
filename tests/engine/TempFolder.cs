/*
 * Gives a test a new directory under the system's temporary path, and deletes it with all its
 * content when disposed.
 */
namespace Vorlakin.Engine.Tests;

public sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("vorlakin-").FullName;

    public string this[string file] => Path.Combine(Root, file);

    public void Write(string file, string text)
    {
        // A file may be named with subfolders, which are made here first.
        Directory.CreateDirectory(Path.GetDirectoryName(this[file])!);
        File.WriteAllText(this[file], text);
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
