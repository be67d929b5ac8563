namespace Vorlakin.Game.Formations;

/// <summary>A wave's formation, as the level builder sees it.</summary>
public interface Type_Of_Wave
{
    /// <summary>Sets the timing, the lightning links and the follow-up motion, before the wave is shown.</summary>
    void SetTime(float timeRun, int typeElectric, int typeOption);
}
