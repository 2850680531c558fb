using System.Security.Cryptography;
using Tessaroth.Net;

namespace Tessaroth.Server.Tests;

/// <summary>A temporary home. It comes with a server key, since making one is the slowest part of a first start.</summary>
sealed class TestHome : IDisposable
{
    static readonly string Key = RSA.Create(2048).ExportPkcs8PrivateKeyPem();

    bool kept;

    public TestHome(bool withKey = true)
    {
        Folder = new ServerFolder(Path);
        if (withKey)
            File.WriteAllText(KeyFile, Key);
    }

    public string Path { get; } = Directory.CreateTempSubdirectory("tessaroth-server-").FullName;

    public ServerFolder Folder { get; }

    public string KeyFile => System.IO.Path.Combine(Folder.Root, "key.pem");

    /// <summary>Runs a test's steps. Should they fail, the home and its server's log stay, and the failure says where.</summary>
    public async Task KeepIfFailing(Func<Task> steps)
    {
        try
        {
            await steps();
        }
        catch (Exception error)
        {
            throw Kept(error);
        }
    }

    /// <summary>Keeps the home for reading after a failure.</summary>
    /// <returns>The failure, with where its home is kept.</returns>
    public KeptHomeException Kept(Exception failure)
    {
        kept = true;
        return new KeptHomeException(Folder, failure);
    }

    public void Dispose()
    {
        if (!kept)
            Directory.Delete(Path, recursive: true);
    }
}

/// <summary>A test's failure, with the home that it leaves behind.</summary>
sealed class KeptHomeException(ServerFolder folder, Exception failure)
    : Exception(
        $"{failure.GetType().Name}: {failure.Message}\nThe server's home is kept for reading: its log is {folder.LogFile}, and "
        + $"what a server process printed, and how it ended, is in {Path.Combine(folder.Root, "output.log")}.",
        failure);
