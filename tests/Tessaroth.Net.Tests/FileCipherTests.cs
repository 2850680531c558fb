/*
 * Checks the cipher for local files: ForBytes.Init loads or creates a key file, and EncryptTo and
 * DecryptTo then use that key until the next Init. Each test works in a temporary folder of its
 * own, which Dispose deletes.
 */
namespace Tessaroth.Net.Tests;

public sealed class FileCipherTests : IDisposable
{
    static readonly byte[] Text = "seventeen letters"u8.ToArray();

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    string KeyFile => Path.Combine(folder.FullName, "key");

    [Fact]
    public void A_file_is_bare_cbc_under_a_key_that_outlives_the_run()
    {
        ForBytes.Init(KeyFile);
        var secret = File.ReadAllBytes(KeyFile);
        // The file holds a 16-byte key and then the IV. Encrypting twice gives the same bytes,
        // since each call starts from that IV again.
        var ciphertext = PlainWire.Encrypt(secret[..16], secret[16..], Text);
        Assert.Equal(ciphertext, Encrypt());
        Assert.Equal(ciphertext, Encrypt());

        ForBytes.Init(KeyFile);

        Assert.False(ForBytes.DecryptTo(out _, ciphertext[..20]));
        Assert.True(ForBytes.DecryptTo(out var plaintext, ciphertext));
        // Decryption keeps the filling: 17 bytes come back as 32, with 15 zeros at the end.
        Assert.Equal([.. Text, .. new byte[15]], plaintext);
    }

    [Fact]
    public void Each_installation_has_a_key_of_its_own_that_only_its_owner_reads()
    {
        ForBytes.Init(KeyFile + "2");
        var elsewhere = Encrypt();
        ForBytes.Init(KeyFile);

        Assert.NotEqual(elsewhere, Encrypt());
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(KeyFile));
    }

    [Fact]
    public void A_damaged_key_file_is_kept_aside()
    {
        // 17 bytes are too few for a key and an IV.
        File.WriteAllBytes(KeyFile, Text);

        ForBytes.Init(KeyFile);

        Assert.Equal(32, Encrypt().Length);
        Assert.Equal(Text, File.ReadAllBytes(KeyFile + ".damaged"));
    }

    public void Dispose() => folder.Delete(recursive: true);

    static byte[] Encrypt() => ForBytes.EncryptTo(out var ciphertext, Text) ? ciphertext : [];
}
