namespace Vorlakin.Engine;

/// <summary>What a world is made from. The defaults give a headless, repeatable world with an empty save.</summary>
public sealed record WorldOptions
{
    public int Seed { get; init; } = 1;
    public Assets Assets { get; init; } = Assets.Shared;
    public Platform Platform { get; init; } = new();
    public Store Store { get; init; } = new();
    public Log Log { get; init; } = new();
    public Input Input { get; init; } = new();

    /// <summary>The source of the date. Without one the date starts at <see cref="StartDate"/> and advances with the steps.</summary>
    public TimeProvider? Calendar { get; init; }

    public DateTime StartDate { get; init; } = new(2027, 3, 1, 12, 0, 0, DateTimeKind.Local);

    /// <inheritdoc cref="Replies.WaitsForReplies"/>
    public bool WaitsForReplies { get; init; } = true;
}
