using System.IO.Compression;
using System.Security.Cryptography;

namespace Tessaroth.Rules.Battle;

public sealed partial class GameCore
{
    /// <summary>Many times any real snapshot, yet harmless to allocate for a hostile one.</summary>
    const int MaxInflatedBytes = 1 << 20;

    /// <summary>A snapshot of the whole battle, as raw deflate.</summary>
    public byte[] SaveToData()
    {
        var writer = new SnapshotWriter();
        SnapshotLayout.Whole(writer, this);

        using var packed = new MemoryStream();
        using (var deflate = new DeflateStream(packed, CompressionLevel.SmallestSize, leaveOpen: true))
            deflate.Write(writer.Bytes);
        return packed.ToArray();
    }

    /// <summary>A new core from a snapshot, not installed. Bytes after the end of the deflate stream are ignored.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a sound snapshot for the host's tables.</exception>
    public static GameCore LoadFromData(byte[] data, IBattleHost? host = null)
    {
        var core = new GameCore(host ?? AppHost) { gameInfo = new GameInfo() };
        var reader = new SnapshotReader(Inflate(data));
        SnapshotLayout.Whole(reader, core);
        reader.Require(reader.AtEnd, "bytes after its end");
        return core;
    }

    /// <summary>A digest of all that decides how the battle goes on. Cores that are in step agree on it, whoever is local.</summary>
    public string StateHash()
    {
        var writer = new SnapshotWriter();
        SnapshotLayout.Simulation(writer, this);
        return Convert.ToHexStringLower(SHA256.HashData(writer.Bytes), 0, 8);
    }

    static byte[] Inflate(byte[] data)
    {
        using var deflate = new DeflateStream(new MemoryStream(data), CompressionMode.Decompress);
        using var inflated = new MemoryStream();
        Span<byte> chunk = stackalloc byte[4096];
        while (deflate.Read(chunk) is > 0 and var count)
        {
            if (inflated.Length + count > MaxInflatedBytes)
                throw new InvalidDataException("The battle snapshot is too large.");
            inflated.Write(chunk[..count]);
        }

        return inflated.ToArray();
    }
}
