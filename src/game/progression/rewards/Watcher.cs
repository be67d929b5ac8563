namespace Vorlakin.Game.Progression;

/// <summary>
/// Refreshes something when its node is shown, and then twice a second. Home stays shown under the screens that open
/// from it, so its badges cannot wait for its next showing.
/// </summary>
public sealed class Watcher(Action refresh) : Component
{
    private const float Period = 0.5f;

    /// <summary>Gives a button a badge that shows while <paramref name="isDue"/> holds.</summary>
    public static void AddBadge(Button button, Func<bool> isDue)
    {
        var badge = button.Node.AddBadge();
        button.Node.Add(new Watcher(() => badge.SetActive(isDue())));
    }

    protected override void OnActivate() => StartRoutine(Watch());

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            refresh();
            yield return Wait.Seconds(Period);
        }
    }
}
