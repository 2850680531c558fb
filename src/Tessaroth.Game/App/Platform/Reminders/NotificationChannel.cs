/*
 * Describes a channel that Notifications stores by Id, so registering the same Id again replaces
 * it.
 */
namespace Tessaroth.Game.App.Platform;

public sealed record NotificationChannel(string Id, string Name, int Importance, string Description);
