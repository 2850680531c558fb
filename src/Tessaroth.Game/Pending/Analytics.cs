/*
 * Accepts analytics events, user ids and user properties, and discards them.
 */
namespace Tessaroth.Game.App.Platform;

public static partial class Analytics
{
    public static void LogEvent(string name, params (string Name, object Value)[] parameters) { }
    public static void SetUserId(string id) { }
    public static void SetUserProperty(string name, string value) { }
}
