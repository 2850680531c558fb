/*
 * Carries one reminder until Notifications shows it; without a positive RepeatInterval it fires
 * once.
 */
namespace Tessaroth.Game.App.Platform;

public sealed record LocalNotification(
    string Title, string Text, string SmallIcon, string LargeIcon, DateTimeOffset FireTime, TimeSpan? RepeatInterval);
