namespace Vorlakin.Game.Formations;

/// <summary>The hook through which a level builder sets a wave's formation up, before the wave is shown.</summary>
public interface Type_Of_Wave
{
    /// <param name="timeRun">The time base of the follow-up, in seconds.</param>
    /// <param name="typeElectric">Other than 0: the enemies are linked by lightning after the entrance.</param>
    /// <param name="typeOption">The follow-up, one of <see cref="WaveOptions"/>.</param>
    void SetTime(float timeRun, int typeElectric, int typeOption);
}

/// <summary>What a wave does once it has flown in. With any other number it stands still.</summary>
public static class WaveOptions
{
    public const int Sway = 0;
    public const int FiveRings = 1;
    public const int TwoRings = 2;
    public const int Arrowheads = 3;
    public const int DivingRows = 4;
    public const int None = 5;
}
