namespace Tessaroth.Game.App.Platform;

/// <summary>
/// The schedule of local notifications. While the game runs, each one that comes due goes to the outlet, where there
/// is one; a desktop has nothing to show them while the game is closed.
/// </summary>
public static class Notifications
{
    const int CheckMilliseconds = 1000;

    static readonly Dictionary<string, NotificationChannel> channels = [];
    static readonly List<(LocalNotification Notification, NotificationChannel Channel)> scheduled = [];
    static IReminderOutlet? outlet;
    static bool toldOfFailure;

    public static IReadOnlyList<(LocalNotification Notification, NotificationChannel Channel)> Scheduled => scheduled;

    public static void RegisterChannel(NotificationChannel channel) => channels[channel.Id] = channel;

    public static void Send(LocalNotification notification, string channelId) => scheduled.Add((notification, channels[channelId]));

    public static void CancelAll() => scheduled.Clear();

    /// <summary>Shows reminders as desktop notifications, where the session has a bus to ask; elsewhere they stay silent.</summary>
    public static void ShowDueOnThisDesktop()
    {
        var notifier = DesktopNotifier.ForThisSession();
        EngineLog.Info(notifier != null ? "Reminders show as desktop notifications while the game runs" : "No desktop session bus, so reminders are not shown");
        ShowDueOn(notifier);
    }

    /// <summary>From now on, reminders that come due are shown there (none: nowhere), checked once a second on the frame loop.</summary>
    public static void ShowDueOn(IReminderOutlet? shownOn)
    {
        var watching = outlet != null;
        (outlet, toldOfFailure) = (shownOn, false);
        if (shownOn != null && !watching)
            Watch().Forget();
    }

    /// <summary>Hands every reminder due at <paramref name="now"/> to the outlet. A repeating one moves to its next time.</summary>
    /// <returns>The reminders that came due.</returns>
    public static List<LocalNotification> ShowDue(DateTimeOffset now)
    {
        List<LocalNotification> due = [];
        for (var i = 0; i < scheduled.Count; i++)
        {
            var (notification, channel) = scheduled[i];
            if (notification.FireTime > now)
                continue;

            due.Add(notification);
            if (notification.RepeatInterval is { Ticks: > 0 } every)
            {
                var missed = (now - notification.FireTime).Ticks / every.Ticks + 1;
                scheduled[i] = (notification with { FireTime = notification.FireTime + every * missed }, channel);
            }
            else
            {
                scheduled.RemoveAt(i--);
            }
        }

        foreach (var notification in due)
            Show(notification).Forget();
        return due;
    }

    static async Task Watch()
    {
        while (outlet != null)
        {
            await Wait.Milliseconds(CheckMilliseconds);
            ShowDue(QarnDateTime.DeviceClock.GetLocalNow());
        }
    }

    static async Task Show(LocalNotification notification)
    {
        if (outlet == null)
            return;
        try
        {
            await outlet.Show(notification.Title, notification.Text);
        }
        catch (Exception failure)
        {
            // A desktop without a notification service shows nothing; say so once, not at every reminder.
            if (!toldOfFailure)
                EngineLog.Info($"A reminder could not be shown as a desktop notification: {failure.Message}");
            toldOfFailure = true;
        }
    }
}
