using System.Collections.Concurrent;
using System.Text.Json;
using System.Xml;

namespace Vorlakin.Engine;

/// <summary>A content file that is missing or broken, with the reason.</summary>
public sealed class ContentException(string file, string reason, Exception? cause = null) : Exception($"content/{file}: {reason}", cause);

/// <summary>The content folder. What is loaded from it is immutable, loaded once, and shared by all worlds of the process.</summary>
public sealed class Assets(string folder)
{
    private const string Marker = "palette.svg";

    private static readonly Lazy<Assets> Located = new(() => new Assets(Locate()));

    private readonly ConcurrentDictionary<(Type, string), Lazy<object>> loaded = new();

    /// <summary>The content beside the program, or in the repository that the program was built in.</summary>
    public static Assets Shared => Located.Value;

    public string Folder { get; } = folder;

    public string PathOf(string file) => Path.Combine(Folder, file);

    public bool Has(string file) => File.Exists(PathOf(file));

    public string ReadText(string file) =>
        Has(file) ? File.ReadAllText(PathOf(file)) : throw new ContentException(file, "there is no such file");

    /// <summary>The keys of the files under a sub-folder, at any depth and in a fixed order: "hens/egg" for art/hens/egg.svg.</summary>
    public IEnumerable<string> Keys(string subFolder, string extension) => !Directory.Exists(PathOf(subFolder)) ? [] : Directory
        .EnumerateFiles(PathOf(subFolder), "*" + extension, SearchOption.AllDirectories)
        .Select(path => Path.GetRelativePath(PathOf(subFolder), path).Replace('\\', '/')[..^extension.Length])
        .Order(StringComparer.Ordinal);

    /// <summary>What <paramref name="load"/> makes of <paramref name="key"/>, made once. A failure to parse names the key.</summary>
    public T Load<T>(string key, Func<Assets, string, T> load) where T : class =>
        (T)loaded.GetOrAdd((typeof(T), key), static (id, job) => job.Assets.Defer(id.Item2, job.Load), (Assets: this, Load: load)).Value;

    /// <summary>Reads and parses a file. Whatever goes wrong becomes a <see cref="ContentException"/> that names the file.</summary>
    public T Parse<T>(string file, Func<string, T> parse) => Naming(file, () => parse(ReadText(file)));

    private static T Naming<T>(string file, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception exception) when (exception is JsonException or XmlException or FormatException or IOException
            or InvalidOperationException or KeyNotFoundException or ArgumentException or IndexOutOfRangeException)
        {
            throw new ContentException(file, exception.Message, exception);
        }
    }

    private static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (File.Exists(Path.Combine(content, Marker)))
                return content;
        }

        throw new ContentException(Marker, $"no content folder was found at or above {AppContext.BaseDirectory}");
    }

    private Lazy<object> Defer<T>(string key, Func<Assets, string, T> load) where T : class =>
        new(() => Naming(key, () => load(this, key)));
}
