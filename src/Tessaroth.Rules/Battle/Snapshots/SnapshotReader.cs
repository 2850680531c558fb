/*
 * Decodes numbers stored seven bits a byte, lowest bits first, where a set top bit means that
 * another byte follows.
 */
namespace Tessaroth.Rules.Battle;

/// <summary>Reads what <see cref="SnapshotWriter"/> wrote.</summary>
sealed class SnapshotReader(byte[] bytes) : SnapshotStream
{
    int position;

    public override bool IsReading => true;

    public bool AtEnd => position == bytes.Length;

    public override void Long(ref long value)
    {
        ulong zigzag = 0;
        for (var shift = 0; ; shift += 7)
        {
            Require(!AtEnd, "been cut short");
            // A tenth byte, at shift 63, is the last one accepted.
            Require(shift < 64, "an overlong number");
            var next = bytes[position++];
            zigzag |= (ulong)(next & 0x7F) << shift;
            if (next < 0x80)
                break;
        }

        // Undoes the zigzag coding: 4 gives 2 and 3 gives -2.
        value = (long)(zigzag >> 1) ^ -(long)(zigzag & 1);
    }
}
