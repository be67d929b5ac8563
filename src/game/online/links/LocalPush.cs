namespace Vorlakin.Game.Online;

/// <summary>Sets the come-back reminder anew at each launch, so that it falls due one full interval after the last.</summary>
public sealed class LocalPush : Component
{
    private const int ReminderId = 1;

    public string Message = "Have a nice day";

    /// <summary>The first delay and the interval, in milliseconds.</summary>
    public long timeToLocalPush = 172_800_000;

    /// <summary>Switched on and off after the scheduling.</summary>
    public Node? AndroidLocalPushObj;

    public Notifications notifications = null!;

    /// <summary>Replaces any reminder with one that repeats at the push interval.</summary>
    public void ScheduleLocalNoti_Repeat()
    {
        var interval = TimeSpan.FromMilliseconds(timeToLocalPush);
        notifications.ClearAll();
        notifications.Schedule(new Notification(ReminderId, "Vorlakin", Message, Clock.UtcNow + interval, interval));
        AndroidLocalPushObj?.Show().Hide();
    }

    protected override void OnStart()
    {
        ScheduleLocalNoti_Repeat();
        Log.Info("push");
    }
}
