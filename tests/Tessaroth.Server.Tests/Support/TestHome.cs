using System.Security.Cryptography;
using Tessaroth.Net;

namespace Tessaroth.Server.Tests;

/// <summary>A temporary home. It comes with a server key, since making one is the slowest part of a first start.</summary>
sealed class TestHome : IDisposable
{
    static readonly string Key = RSA.Create(2048).ExportPkcs8PrivateKeyPem();

    public TestHome(bool withKey = true)
    {
        Folder = new ServerFolder(Path);
        if (withKey)
            File.WriteAllText(KeyFile, Key);
    }

    public string Path { get; } = Directory.CreateTempSubdirectory("tessaroth-server-").FullName;

    public ServerFolder Folder { get; }

    public string KeyFile => System.IO.Path.Combine(Folder.Root, "key.pem");

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
