namespace Vorlakin.Engine;

/// <summary>
/// Plays one of a few named states, each a function of time. Unlike a tween it stops with its node, and starts over
/// from its first state at every activation.
/// </summary>
public sealed class Animator : Component
{
    private readonly List<Clip> clips = [];
    private readonly List<(string Parameter, bool Value, string State)> rules = [];
    private readonly Dictionary<string, bool> parameters = [];
    private Clip? playing;
    private float time;

    public bool IsUnscaled { get; set; }

    public string? State => playing?.Name;

    /// <summary>Adds a state. <paramref name="pose"/> is given the share of <paramref name="seconds"/> that has passed.</summary>
    public Animator WithState(string name, float seconds, Action<float> pose, bool loops = false, Action? onEnd = null)
    {
        clips.Add(new Clip(name, seconds, pose, loops, onEnd));
        return this;
    }

    /// <summary>Goes to <paramref name="state"/> whenever the parameter takes the value.</summary>
    public Animator When(string parameter, bool value, string state)
    {
        rules.Add((parameter, value, state));
        return this;
    }

    public bool GetBool(string parameter) => parameters.GetValueOrDefault(parameter);

    public void SetBool(string parameter, bool value)
    {
        parameters[parameter] = value;
        if (rules.Find(rule => rule.Parameter == parameter && rule.Value == value).State is { } state && state != State)
            Play(state);
    }

    public void Play(string state) =>
        Play(clips.Find(clip => clip.Name == state) ?? throw new ArgumentException($"{this} has no state \"{state}\"."));

    protected internal override void OnActivate()
    {
        parameters.Clear();
        if (clips.Count > 0)
            Play(clips[0]);
    }

    protected internal override void OnAnimate()
    {
        if (playing is not { } clip || time >= clip.Seconds)
            return;

        time += IsUnscaled ? Clock.StepSeconds : DeltaTime;
        var ended = time >= clip.Seconds;
        if (ended && clip.Loops)
            time -= clip.Seconds;
        clip.Pose(MathF.Min(time / clip.Seconds, 1));
        if (ended)
            clip.OnEnd?.Invoke();
    }

    protected internal override IEnumerable<string> WiringProblems() =>
        rules.Where(rule => !clips.Exists(clip => clip.Name == rule.State)).Select(rule => $"there is no state \"{rule.State}\"");

    private void Play(Clip clip)
    {
        (playing, time) = (clip, 0);
        clip.Pose(0);
    }

    private sealed record Clip(string Name, float Seconds, Action<float> Pose, bool Loops, Action? OnEnd);
}
