namespace Vorlakin.Engine;

/// <summary>A silent video that loops until it is disposed.</summary>
public interface IVideo : IDisposable
{
    const int FramesPerSecond = 15;

    /// <summary>The next frame, if one is ready. A file that cannot be played never has one.</summary>
    Sprite? NextFrame();
}
