/*
 * Reads the key from a PEM file, or generates and writes one when the file is absent. The caller
 * owns the returned key and disposes it.
 */
using System.Security.Cryptography;

namespace Tessaroth.Server;

/// <summary>The server's RSA key, made at the first start and readable by its owner alone.</summary>
static class ServerKey
{
    const int Bits = 2048;

    public static RSA LoadOrCreate(string path)
    {
        var key = RSA.Create(Bits);
        if (!File.Exists(path))
        {
            AtomicFile.WriteAllText(path, key.ExportPkcs8PrivateKeyPem(), ownerOnly: true);
            return key;
        }

        try
        {
            // The import replaces the generated key, whatever its size. Read errors are not caught
            // here; ServerHost.StartAsync wraps them.
            key.ImportFromPem(File.ReadAllText(path));
            return key;
        }
        catch (Exception error) when (error is ArgumentException or CryptographicException)
        {
            key.Dispose();
            throw new ServerStartException($"{path} is damaged. Delete it to have a new key made; no player's data is lost.", error);
        }
    }
}
