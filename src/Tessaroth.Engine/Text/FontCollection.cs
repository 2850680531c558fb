using System.Buffers.Binary;
using System.Runtime.InteropServices;
using HarfBuzzSharp;
using SkiaSharp;

namespace Tessaroth.Engine;

/// <summary>
/// A file of several faces (a font collection), mapped once; its faces are shaped and drawn from the same memory, and faces that
/// share their outlines are drawn by one typeface.
/// </summary>
sealed unsafe partial class FontCollection
{
    const int DontNeed = 4;

    // The collection's header and the first face's table directory, with every table's checksum: enough to tell files apart.
    const int ComparedBytes = 4096;

    // The tables that a glyph's shape and its place beside its origin are read from (an outline drawn from `glyf` is placed by its
    // side bearing in `hmtx`, which `hhea` says how to read). Faces of a collection differ in how characters map to glyphs and in
    // their substitutions, but where these are one table of the file, a glyph number is drawn the same in each of them.
    static readonly uint[] OutlineTables = [Tag("CFF "), Tag("CFF2"), Tag("glyf"), Tag("loca"), Tag("hmtx"), Tag("hhea")];
    static readonly uint HeadTable = Tag("head"), ProfileTable = Tag("maxp");

    readonly SKStreamAsset stream;
    readonly Dictionary<string, SKTypeface> typefaces = [];

    FontCollection(SKStreamAsset stream, nint memory, int length)
    {
        this.stream = stream;
        Data = SKData.Create(memory, length);
        Blob = new Blob(memory, length, MemoryMode.ReadOnly);
    }

    public SKData Data { get; }

    public Blob Blob { get; }

    /// <returns>Null where the stream is not a collection held in memory; the stream is then still the caller's.</returns>
    public static FontCollection? TryOpen(SKStreamAsset stream)
    {
        var memory = stream.GetMemoryBase();
        var length = stream.Length;
        if (memory == 0 || length < ComparedBytes || !new ReadOnlySpan<byte>((void*)memory, 4).SequenceEqual("ttcf"u8))
            return null;
        return new FontCollection(stream, memory, length);
    }

    /// <summary>Whether another stream holds this same file.</summary>
    public bool Holds(SKStreamAsset other)
    {
        var memory = other.GetMemoryBase();
        return memory != 0 && other.Length == stream.Length
            && new ReadOnlySpan<byte>((void*)memory, ComparedBytes).SequenceEqual(new ReadOnlySpan<byte>((void*)stream.GetMemoryBase(), ComparedBytes));
    }

    /// <summary>
    /// Lets go of the pages of another mapping of this file (a stream that <see cref="Holds"/> it), which nothing of ours reads:
    /// the system's typeface for each face of a collection keeps a mapping of its own, and the font manager reads about a megabyte
    /// of it while matching a character. The mapping stays; a page that anything reads again comes back from the file.
    /// </summary>
    public void LetGoOfPages(SKStreamAsset other)
    {
        var memory = other.GetMemoryBase();
        if (OperatingSystem.IsLinux() && memory != stream.GetMemoryBase() && IsMappedFile(memory, other.Length))
            _ = Advise(memory, (nuint)other.Length, DontNeed);
    }

    // Only pages mapped from a file may be let go: those of memory that the stream had read into would be lost.
    static bool IsMappedFile(nint memory, int length)
    {
        var start = $"{memory:x}-";
        var mapping = File.ReadLines("/proc/self/maps").FirstOrDefault(line => line.StartsWith(start, StringComparison.Ordinal));
        if (mapping?.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries) is not [var range, var access, _, _, var inode, var path]
            || access[1] != '-' || inode == "0" || !path.TrimStart().StartsWith('/'))
            return false;
        var end = Convert.ToInt64(range[start.Length..], 16);
        return end - memory >= length;
    }

    /// <summary>
    /// The typeface to draw a face's glyphs in: the one made for an earlier face with the same outlines, or else a new one.
    /// Each typeface keeps its own parsed outline tables (about a megabyte for a face of 65,000 glyphs) and its own drawn glyphs.
    /// </summary>
    public SKTypeface TypefaceFor(int index)
    {
        var key = OutlinesOf(index) ?? $"face {index}";
        if (!typefaces.TryGetValue(key, out var typeface))
            typefaces[key] = typeface = SKTypeface.FromData(Data, index);
        return typeface;
    }

    /// <returns>
    /// Where a face's outline tables lie in the file, with the header fields that scale them: the same for two faces that draw each
    /// glyph number alike. Null where the face's directory does not read as it should.
    /// </returns>
    string? OutlinesOf(int index)
    {
        var file = new ReadOnlySpan<byte>((void*)stream.GetMemoryBase(), stream.Length);
        if (index < 0 || index >= BinaryPrimitives.ReadUInt32BigEndian(file[8..]) || 12 + 4 * (index + 1) > file.Length)
            return null;
        var directory = (int)Math.Min(BinaryPrimitives.ReadUInt32BigEndian(file[(12 + 4 * index)..]), int.MaxValue);
        if (directory > file.Length - 12)
            return null;
        int count = BinaryPrimitives.ReadUInt16BigEndian(file[(directory + 4)..]);
        if (directory + 12 + 16 * count > file.Length)
            return null;

        var outlines = new List<string>();
        ReadOnlySpan<byte> head = default, maxp = default;
        for (var n = 0; n < count; n++)
        {
            var record = file.Slice(directory + 12 + 16 * n, 16);
            var tag = BinaryPrimitives.ReadUInt32BigEndian(record);
            var (offset, length) = (BinaryPrimitives.ReadUInt32BigEndian(record[8..]), BinaryPrimitives.ReadUInt32BigEndian(record[12..]));
            if (offset > (uint)file.Length || length > (uint)file.Length - offset)
                return null;
            if (OutlineTables.Contains(tag))
                outlines.Add($"{tag:x8}@{offset}+{length}");
            else if (tag == HeadTable)
                head = file.Slice((int)offset, (int)length);
            else if (tag == ProfileTable)
                maxp = file.Slice((int)offset, (int)length);
        }

        // Units per em, and whether the glyph locations are read as 16 or 32 bits; the number of glyphs.
        if (outlines.Count == 0 || head.Length < 54 || maxp.Length < 6)
            return null;
        var scale = $"{BinaryPrimitives.ReadUInt16BigEndian(head[18..])}/{BinaryPrimitives.ReadInt16BigEndian(head[50..])}";
        return $"{string.Join(",", outlines)} {scale} {BinaryPrimitives.ReadUInt16BigEndian(maxp[4..])}";
    }

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int Advise(nint memory, nuint length, int advice);

    static uint Tag(string name) => BinaryPrimitives.ReadUInt32BigEndian(System.Text.Encoding.ASCII.GetBytes(name));
}
