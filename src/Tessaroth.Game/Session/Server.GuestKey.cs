using System.Globalization;
using System.Text;
using System.Text.Json;
using static QarnProto.TypesAuth.Types;

namespace Tessaroth.Game.Session;

// The file "deviceKey" is a guest's only way back to their account, so its content is never destroyed, only moved aside.
public sealed partial class Server
{
    public sealed record GuestLoginKeyJson(long Id, string Token);

    public static string GetLoginKeyDir() => Path.Combine(Device.DataPath, PlayerContext.GetConnectModeStr());

    public static string GetLoginKeyFilePath() => Path.Combine(GetLoginKeyDir(), "deviceKey");

    /// <summary>Null when there is no readable key.</summary>
    public static LoginKey? LoadGuestLoginKeyFromFile()
    {
        try
        {
            if (!ForBytes.DecryptTo(out var plain, File.ReadAllBytes(GetLoginKeyFilePath())))
                return null;

            QarnNet.Logger.Info("[Server] LoadGuestLoginKeyFromFile. ");
            var key = JsonSerializer.Deserialize<GuestLoginKeyJson>(Encoding.UTF8.GetString(plain).TrimEnd('\0'))
                ?? throw new JsonException("The file holds no key.");
            return new() { GuestLoginKey = new() { AuthIdx = key.Id, AuthToken = key.Token } };
        }
        catch (Exception failure)
        {
            QarnNet.Logger.Warn("[Server] LoadGuestLoginKeyFromFile failed. ({0})", failure.Message);
            return null;
        }
    }

    /// <summary>Throws when the file cannot be written.</summary>
    public static bool SaveGuestLoginKeyToFile(GuestLoginKey key)
    {
        var plain = JsonSerializer.SerializeToUtf8Bytes(new GuestLoginKeyJson(key.AuthIdx, key.AuthToken));
        if (!ForBytes.EncryptTo(out var stored, plain))
            throw new InvalidOperationException("The file cipher is not ready.");

        // A file already there could not be read this time, but may yet be someone's account.
        DeleteGuestLoginKeyFile();
        AtomicFile.WriteAllBytes(GetLoginKeyFilePath(), stored, ownerOnly: true);
        QarnNet.Logger.Info("[Server] SaveGuestLoginKeyToFile. ");
        return true;
    }

    /// <summary>Moves the key file to a backup name of its own; false when there was none.</summary>
    public static bool DeleteGuestLoginKeyFile()
    {
        var path = GetLoginKeyFilePath();
        if (!File.Exists(path))
            return false;

        var dated = $"{path}_bak_{QarnDateTime.DeviceClock.GetLocalNow().ToString("MMddyy", CultureInfo.InvariantCulture)}";
        var backup = dated;
        for (var copy = 2; File.Exists(backup); copy++)
            backup = $"{dated}_{copy}";
        File.Move(path, backup);
        QarnNet.Logger.Info("[Server] DeleteGuestLoginKeyFile. {0}", backup);
        return true;
    }
}
