/*
 * Adds text lookup and bit tests as extension methods.
 */
namespace Tessaroth.Game.Ui;

public static partial class Extentions
{
    public static string ToLocal(this string entry) => Strings.Get("tcBase", entry);
    /// <summary>
    /// Looks the entry up first, then fills its numbered placeholders from args.
    /// </summary>
    public static string ToLocal(this string entry, params object[] args) => string.Format(entry.ToLocal(), args);
    public static string ToRCStr(this uint? resultCode) => "";
    /// <summary>
    /// Bits count from the lowest of each byte: id 10 reads byte 1, bit 2. An id past the end gives
    /// false.
    /// </summary>
    public static bool GetBit(this Google.Protobuf.ByteString bytes, int id) => id / 8 < bytes.Length && (bytes[id / 8] >> (id % 8) & 1) != 0;
}
