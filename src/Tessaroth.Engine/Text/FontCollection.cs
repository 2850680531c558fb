using HarfBuzzSharp;
using SkiaSharp;

namespace Tessaroth.Engine;

/// <summary>A file of several faces (a font collection), mapped once; its faces are shaped and drawn from the same memory.</summary>
sealed unsafe class FontCollection
{
    // The collection's header and the first face's table directory, with every table's checksum: enough to tell files apart.
    const int ComparedBytes = 4096;

    readonly SKStreamAsset stream;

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
}
