using System.Text.Json;

namespace Vorlakin.Game.Online;

/// <summary>Reads JSON that comes from outside, and so may be anything.</summary>
public static class JsonText
{
    /// <summary>For plain records whose field names are the member names.</summary>
    public static readonly JsonSerializerOptions Fields = new() { IncludeFields = true, RespectNullableAnnotations = true };

    /// <summary>None for a text that is not a <typeparamref name="T"/>.</summary>
    public static T? Parse<T>(string? text, JsonSerializerOptions? options = null) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text ?? "", options ?? Fields);
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            return null;
        }
    }

    public static string Of(object record) => JsonSerializer.Serialize(record, Fields);
}
