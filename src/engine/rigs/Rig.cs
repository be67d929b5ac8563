namespace Vorlakin.Engine;

/// <summary>
/// Plays a skeletal figure, in the world or among widgets. Stepping only counts time;
/// the pose is worked out when it is needed.
/// </summary>
public sealed partial class Rig : Drawable, ITinted
{
    private readonly (string? Animation, string Skin) firstNames;
    private Action<string>[] handlers = [];
    private AnimationData? playing;
    private float time;
    private float playSpeed = 1;
    private int nextEvent;

    /// <summary>Counts starts, so that a dispatch can tell that a handler has changed the animation under it.</summary>
    private int plays;

    /// <summary>A rig that loops <paramref name="animation"/>, if one is named.</summary>
    public Rig(RigData data, string? animation = null, string skin = RigData.DefaultSkin)
    {
        Load(data);
        Skin = skin;
        Animation = animation;
        firstNames = (animation, skin);
    }

    public Rig(string key, string? animation = null, string skin = RigData.DefaultSkin) : this(RigData.Named(key), animation, skin)
    {
    }

    public RigData Data { get; private set; } = null!;

    /// <summary>The current animation. Assigning another name plays it with <see cref="Loop"/>; the same name changes nothing.</summary>
    public string? Animation
    {
        get => playing?.Name;
        set
        {
            if (value != null && value != Animation)
                Play(value, Loop);
        }
    }

    public bool Loop { get; set; } = true;

    /// <summary>The speed of every animation.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Runs whatever the time scale, as for figures on menus over a paused game.</summary>
    public bool IsUnscaled { get; set; }

    /// <summary>Seconds into the current animation.</summary>
    public float Time => time;

    /// <summary>True when an animation that does not loop has reached its end, where it holds.</summary>
    public bool IsFinished => playing == null || (!Loop && time >= playing.Length);

    /// <summary>Restarts an animation, at a speed that holds for this play. An unknown name disturbs nothing and returns false.</summary>
    public bool Play(string name, bool loop = false, float speed = 1)
    {
        if (!Data.Animations.TryGetValue(name, out var animation))
            return false;

        BeginMix();
        Start(animation);
        (Loop, playSpeed) = (loop, speed);
        return true;
    }

    /// <summary>
    /// Swaps the figure, or resets it. Handlers stay; so do the skin and the animation (restarted) if the figure has them.
    /// </summary>
    public void Load(RigData data)
    {
        Data = data;
        ResetPose();
        Start(Animation == null ? null : data.Animations.GetValueOrDefault(Animation));
    }

    /// <summary>Has <paramref name="handler"/> called with the name of each event. Subscribing it twice keeps one.</summary>
    public void Subscribe(Action<string> handler)
    {
        if (!handlers.Contains(handler))
            handlers = [.. handlers, handler];
    }

    public void Unsubscribe(Action<string> handler) => handlers = Array.FindAll(handlers, other => other != handler);

    /// <summary>Moves the animation on by hand, raising the events on the way.</summary>
    public void Advance(float seconds)
    {
        mixLeft -= seconds;
        ambientTime += seconds;
        if (playing is not { } animation || seconds <= 0)
            return;

        var play = plays;
        time += seconds * Speed * playSpeed;
        while (true)
        {
            while (nextEvent < animation.Events.Length && animation.Events[nextEvent].Time <= time + Clock.Tolerance)
            {
                Raise(animation.Events[nextEvent++].Name);
                if (play != plays)
                    return;
            }

            if (!Loop || time < animation.Length)
                break;
            (time, nextEvent) = (time - animation.Length, 0);
        }

        time = MathF.Min(time, animation.Length);
    }

    protected internal override void OnAnimate()
    {
        var seconds = IsUnscaled ? Clock.StepSeconds : DeltaTime;
        flash = MathF.Max(0, flash - seconds / FlashSeconds);
        Advance(seconds);
    }

    protected internal override void OnDeactivate() => flash = 0;

    protected internal override IEnumerable<string> WiringProblems()
    {
        if (firstNames.Animation != null && !Data.Animations.ContainsKey(firstNames.Animation))
            yield return $"{Data} has no animation \"{firstNames.Animation}\"";
        if (!Data.Skins.ContainsKey(firstNames.Skin))
            yield return $"{Data} has no skin \"{firstNames.Skin}\"";
    }

    private void Start(AnimationData? animation)
    {
        (playing, time, nextEvent, playSpeed) = (animation, 0, 0, 1);
        plays++;
    }

    private void Raise(string name)
    {
        foreach (var handler in handlers)
        {
            try
            {
                handler(name);
            }
            catch (Exception exception)
            {
                Log.Fault(this, exception);
            }
        }
    }
}
