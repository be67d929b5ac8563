using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Vorlakin.Service;

/// <summary>An address range and the country that it lies in.</summary>
internal sealed record CountryRange(string Network, string CountryCode, string Country);

/// <summary>
/// The plain files that an operator edits. A file in the operator's folder stands in for the built-in one of the same
/// name, and is read at each request, so that a change needs no restart.
/// </summary>
internal sealed partial class SiteFiles(string folder, Action<string> logError)
{
    private const string SettingsFile = "settings.json";

    /// <summary>The operator's file, else the built-in one, else none.</summary>
    public string? ReadText(string name) => (Own("", name) ?? BuiltIn(name)) is { } bytes ? Decode(bytes) : null;

    /// <summary>A file of the operator's. A name that could leave the folder finds nothing.</summary>
    public byte[]? Own(string subfolder, string name) =>
        PlainName().IsMatch(name) && Path.Combine(folder, subfolder, name) is var path && File.Exists(path)
            ? File.ReadAllBytes(path)
            : null;

    /// <summary>The operator's settings over the built-in ones: the game reads a missing key as 0, so none may go missing.</summary>
    public JsonObject Settings()
    {
        var settings = JsonNode.Parse(BuiltIn(SettingsFile))!.AsObject();
        foreach (var (key, value) in ReadJson<Dictionary<string, JsonNode?>>(SettingsFile) ?? [])
            settings[key] = value;
        return settings;
    }

    public Dictionary<string, string> GiftCodes() => ReadJson<Dictionary<string, string>>("gift-codes.json") ?? [];

    public CountryRange? CountryOf(IPAddress? address) => address == null ? null : ReadJson<CountryRange?[]>("countries.json")?
        .FirstOrDefault(range => IPNetwork.TryParse(range?.Network, out var network) && network.Contains(address));

    [GeneratedRegex(@"\A[A-Za-z0-9][A-Za-z0-9_.-]{0,99}\z")]
    private static partial Regex PlainName();

    private static string Decode(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    private static byte[]? BuiltIn(string name)
    {
        using var stream = typeof(SiteFiles).Assembly.GetManifestResourceStream(name);
        if (stream == null)
            return null;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>A slip in one of the operator's files is reported, and must not keep players from logging in.</summary>
    private T? ReadJson<T>(string name) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(ReadText(name)!, Wire.Json);
        }
        catch (JsonException exception)
        {
            logError($"{name} is ignored: {exception.Message}");
            return null;
        }
    }
}
