namespace Vorlakin.Game.Core;

/// <summary>When the end of a play is a moment for an interstitial or a request to rate the game.</summary>
public static class PromptRules
{
    /// <summary>On leaving level <paramref name="first"/>, and from then on at every <paramref name="step"/>th cleared level.</summary>
    public static bool IsInterstitialDue(int levelsCleared, int levelIndex, int first, int step) =>
        levelsCleared < first ? levelIndex + 1 == first : step > 0 && (levelsCleared - first) % step == 0;

    /// <summary>At the third chance, and at every fifth.</summary>
    public static bool IsEarlyRatingDue(int chance) => chance == 3 || (chance >= 2 && chance % 5 == 0);
}
