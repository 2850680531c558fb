/*
 * Accepts crash details, keys and user ids, and records nothing.
 */
namespace Tessaroth.Game.App.Platform;

public static partial class CrashReports
{
    public static void SetUserId(string id) { }
    public static void LogException(Exception error) { }
    public static void SetCustomKey(string key, string value) { }
}
