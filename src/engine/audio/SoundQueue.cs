namespace Vorlakin.Engine;

internal enum SoundAction
{
    Play,
    PlayLooped,
    PlayOneShot,
    Pause,
    Resume,
    Stop,
    Loop,
    EndLoop,
    SetVolume,
}

/// <summary>One order of a source. <paramref name="Depth"/> is 0 for the game and one more for each dialog above it.</summary>
internal readonly record struct SoundCommand(SoundAction Action, object Source, Sound? Sound, float Volume, float Gain, int Depth);

/// <summary>What the sources of a world and of its dialogs have asked for since a <see cref="Mixer"/> last listened.</summary>
public sealed class SoundQueue
{
    /// <summary>Far more than a frame can ask for: the queue only fills when nobody listens, and then it starts over.</summary>
    private const int Capacity = 1024;

    private readonly SoundCommand[] commands = new SoundCommand[Capacity];
    private int count;

    /// <summary>Raised for every sound that starts audibly. A headless run listens here.</summary>
    public event Action<Sound>? Started;

    internal void Add(in SoundCommand command)
    {
        if (count == Capacity)
            count = 0;
        commands[count++] = command;
        if (command is { Sound: { } sound, Volume: > 0 })
            Started?.Invoke(sound);
    }

    /// <summary>Empties the queue. The result is good until the next command.</summary>
    internal ReadOnlySpan<SoundCommand> Take()
    {
        var taken = commands.AsSpan(0, count);
        count = 0;
        return taken;
    }
}
