namespace Tessaroth.Game.Ui;

public static partial class Utils
{
    const int DefaultReminderHour = 9;

    static readonly NotificationChannel ReminderChannel = new("channel_id", "Default Channel", Importance: 3, "Generic notifications");

    /// <summary>Replaces the two local reminders: the restocked shop every morning, and the first morning of the next season.</summary>
    public static void ResetNotification()
    {
        Notifications.CancelAll();
        if (!Prefs.GetBool("NotifyOn", true))
            return;
        Notifications.RegisterChannel(ReminderChannel);

        var hour = Math.Max(0, Prefs.GetInt("NotifyTimeStart", DefaultReminderHour));
        Remind("notify.Shop", Day - TotalSecondsOfTheDay() + hour * Hour, repeat: TimeSpan.FromDays(1));

        // An hour after the shop's, so that the two do not arrive together.
        var seasonHour = hour > 0 ? hour + 1 : 0;
        Remind("notify.Season", QarnDateTime.Next1stDayST - QarnDateTime.NowSecTime + seasonHour * Hour, repeat: null);
    }

    static void Remind([TextKey] string textKey, long delaySeconds, TimeSpan? repeat) => Notifications.Send(
        new LocalNotification("Tessaroth", textKey.ToLocal(), "icon_0", "icon_1", QarnDateTime.DeviceClock.GetLocalNow().AddSeconds(delaySeconds), repeat),
        ReminderChannel.Id);
}
