using System.Globalization;
using System.Text.Json;
using Vorlakin.Protocol;

namespace Vorlakin.Game.Online;

/// <summary>One copy of the service's settings. A key that it does not hold reads as 0, false or the empty text.</summary>
public class RemoteValues
{
    private Dictionary<string, string> values = [];

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>A setting that is an object or a number reads as its JSON text.</summary>
    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public int GetInt(string key) => (int)Number(key);

    public float GetFloat(string key) => (float)Number(key);

    public bool GetBool(string key) => bool.TryParse(GetString(key), out var flag) && flag;

    /// <summary>Asks the service, and reports whether it answered with settings. A failure leaves the values as they were.</summary>
    public void Fetch(Action<bool> onDone) => Web.Get(Web.Service(Routes.Settings), reply =>
    {
        var fetched = reply.Error == null ? reply.Json<Dictionary<string, JsonElement>>() : null;
        var hasSettings = fetched is { Count: > 0 };
        if (hasSettings)
            values = fetched!.ToDictionary(setting => setting.Key, setting => setting.Value.ToString());
        onDone(hasSettings);
    });

    private double Number(string key) =>
        double.TryParse(GetString(key), CultureInfo.InvariantCulture, out var number) && float.IsFinite((float)number) ? number : 0;
}
