using Tmds.DBus.Protocol;

namespace Tessaroth.Game.App.Platform;

/// <summary>Shows a reminder through the desktop's notification service, over the session's message bus.</summary>
public sealed class DesktopNotifier(string busAddress) : IReminderOutlet, IDisposable
{
    const string Service = "org.freedesktop.Notifications";
    const string ObjectPath = "/org/freedesktop/Notifications";

    DBusConnection? connection;

    /// <summary>The notifier of this desktop session; null where there is no session bus to reach.</summary>
    public static DesktopNotifier? ForThisSession() =>
        OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS") is { Length: > 0 } address
            ? new DesktopNotifier(address)
            : null;

    /// <returns>The id that the service gave the notification.</returns>
    /// <exception cref="DBusErrorReplyException">The service is not there or refused it.</exception>
    /// <exception cref="DBusConnectionException">The bus cannot be reached.</exception>
    public async Task<uint> Show(string title, string text)
    {
        connection ??= await Connect();
        return await connection.CallMethodAsync(Notify(connection, title, text), static (message, _) => message.GetBodyReader().ReadUInt32());
    }

    public void Dispose() => connection?.Dispose();

    async Task<DBusConnection> Connect()
    {
        var connecting = new DBusConnection(busAddress);
        try
        {
            await connecting.ConnectAsync();
            return connecting;
        }
        catch
        {
            connecting.Dispose();
            throw;
        }
    }

    // Notify(app_name, replaces_id, app_icon, summary, body, actions, hints, expire_timeout)
    static MessageBuffer Notify(DBusConnection connection, string title, string text)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "Notify", "susssasa{sv}i", MessageFlags.None);
        writer.WriteString(GameApp.Title);
        writer.WriteUInt32(0);
        writer.WriteString("");
        writer.WriteString(title);
        writer.WriteString(text);
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionary(new Dictionary<string, VariantValue>());
        writer.WriteInt32(-1);
        return writer.CreateMessage();
    }
}
