/*
 * Appends each value to one growing buffer, lowest seven bits first.
 */
using System.Runtime.InteropServices;

namespace Tessaroth.Rules.Battle;

/// <summary>Writes integers zigzag-encoded, seven bits a byte.</summary>
sealed class SnapshotWriter : SnapshotStream
{
    readonly List<byte> bytes = new(capacity: 4096);

    public override bool IsReading => false;

    /// <summary>
    /// A view of the list's own storage; take it after the last write.
    /// </summary>
    public ReadOnlySpan<byte> Bytes => CollectionsMarshal.AsSpan(bytes);

    public override void Long(ref long value)
    {
        // Small negatives stay short: -1 becomes 1, and 1 becomes 2.
        var rest = (ulong)((value << 1) ^ (value >> 63));
        for (; rest >= 0x80; rest >>= 7)
            bytes.Add((byte)(rest | 0x80));
        bytes.Add((byte)rest);
    }
}
