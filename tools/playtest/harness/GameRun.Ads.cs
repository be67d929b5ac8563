namespace Vorlakin.Playtest;

public sealed partial class GameRun
{
    /// <summary>Sits through the video that is showing, and returns in the step in which its reward is granted.</summary>
    public GameRun WatchVideo()
    {
        Tap("AdDone", TipCard.VideoSeconds + 1);
        Step();
        return this;
    }
}
