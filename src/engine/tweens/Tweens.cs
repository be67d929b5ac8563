/*
 * Lists a world's tweens and advances them once per Step. Tweens enter through Add; killing one
 * only marks it as done, and Step drops it after its pass. Callbacks can thus start or kill tweens
 * during a loop without shifting the indexes.
 */
namespace Vorlakin.Engine;

/// <summary>A world's tweens. They run in creation order, so of several on one target the last write wins.</summary>
public sealed class Tweens
{
    private readonly Clock clock;
    private readonly Log log;
    private readonly List<Tween> running = [];

    internal Tweens(Clock clock, Log log)
    {
        this.clock = clock;
        this.log = log;
    }

    public int Count => running.Count(tween => !tween.IsDone);

    public bool IsTweening(object target) => running.Exists(tween => tween.Target == target && !tween.IsDone);

    public void Kill(object target, bool complete = false)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].Target == target)
                running[i].Kill(complete);
        }
    }

    public void KillId(string id, bool complete = false) => WithId(id).ForEach(tween => tween.Kill(complete));

    public void KillAll(bool complete = false)
    {
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Kill(complete);
    }

    public void Pause(string id) => WithId(id).ForEach(tween => tween.Pause());

    public void Play(string id) => WithId(id).ForEach(tween => tween.Play());

    internal void Add(Tween tween)
    {
        if (!tween.IsListed)
            running.Add(tween);
        tween.IsListed = true;
    }

    internal void Step()
    {
        // The count is taken first, so a tween made by a callback waits for the next step.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var tween = running[i];
            try
            {
                tween.Advance(tween.IsUnscaled ? Clock.StepSeconds : clock.DeltaTime);
            }
            catch (Exception exception)
            {
                tween.Kill();
                log.Fault($"A tween of {tween.Target}", exception);
            }
        }

        // The flag is cleared along with the removal; otherwise Add would ignore a tween that is
        // rewound later.
        running.RemoveAll(static tween => !(tween.IsListed = !tween.IsDone));
    }

    /// <summary>
    /// Gives a new list, so callbacks may add to running while the caller goes through it.
    /// </summary>
    private List<Tween> WithId(string id) => running.FindAll(tween => tween.Id == id);
}
