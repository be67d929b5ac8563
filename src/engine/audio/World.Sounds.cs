namespace Vorlakin.Engine;

public sealed partial class World
{
    /// <summary>What is to be heard. A dialog shares the queue of the world beneath it.</summary>
    public SoundQueue Sounds => host?.Sounds ?? (field ??= new SoundQueue());

    /// <summary>The number of worlds that this one is drawn over.</summary>
    internal int Depth => host == null ? 0 : host.Depth + 1;
}
