namespace Vorlakin.Playtest;

/// <summary>How well the bot flies.</summary>
/// <param name="ReactionSeconds">How long a thing must be in sight before the bot takes it into account.</param>
/// <param name="Speed">The fastest that the pointer moves, in world units a second.</param>
/// <param name="AimError">How far the bot's aim wanders to either side, in world units.</param>
/// <param name="StepsBetweenPlans">How long the bot keeps to a plan.</param>
public sealed record BotSkill(float ReactionSeconds, float Speed, float AimError, int StepsBetweenPlans)
{
    /// <summary>Finds out whether a level can be won at all.</summary>
    public static BotSkill Ace { get; } = new(0, 12, 0, 3);

    /// <summary>Finds out how hard a level is.</summary>
    public static BotSkill Human { get; } = new(0.25f, 10, 0.2f, 6);
}
