namespace Tessaroth.Game.App.Platform;

/// <summary>The schedule of local notifications. It is kept, but a desktop has nothing to fire them while the game is closed.</summary>
public static class Notifications
{
    static readonly Dictionary<string, NotificationChannel> channels = [];
    static readonly List<(LocalNotification Notification, NotificationChannel Channel)> scheduled = [];

    public static IReadOnlyList<(LocalNotification Notification, NotificationChannel Channel)> Scheduled => scheduled;

    public static void RegisterChannel(NotificationChannel channel) => channels[channel.Id] = channel;

    public static void Send(LocalNotification notification, string channelId) => scheduled.Add((notification, channels[channelId]));

    public static void CancelAll() => scheduled.Clear();
}
