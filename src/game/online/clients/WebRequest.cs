using System.Text;
using System.Text.Json;

namespace Vorlakin.Game.Online;

/// <summary>A request under way, and then its outcome.</summary>
public sealed class WebRequest : IFinishes
{
    public bool IsDone { get; private set; }

    /// <summary>What went wrong; none after a success.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    /// <summary>The reply's text; empty after a failure.</summary>
    public string Text => Error == null ? Encoding.UTF8.GetString(Bytes) : "";

    /// <summary>The reply as a picture; none when it is not one.</summary>
    public Sprite? Picture => field ??= Error == null ? Pictures.Decode(Bytes) : null;

    /// <summary>The reply as a record; none when it is not one.</summary>
    public T? Json<T>(JsonSerializerOptions? options = null) where T : class => JsonText.Parse<T>(Encoding.UTF8.GetString(Bytes), options);

    internal void Finish(byte[] bytes, string? error) => (Bytes, Error, IsDone) = (bytes, error, true);
}
