/*
 * Wraps an array so that the reader and Rest share the stream's position.
 */
namespace Tessaroth.Net;

/// <summary>A reader over an array.</summary>
public readonly struct RStream
{
    public readonly byte[] bytes;
    public readonly MemoryStream stream;
    public readonly BinaryReader reader;

    public RStream(byte[] source)
    {
        bytes = source;
        stream = new(bytes, writable: false);
        reader = new(stream);
    }

    /// <summary>
    /// A view, not a copy; empty once everything is read.
    /// </summary>
    public ReadOnlySpan<byte> Rest => bytes.AsSpan((int)stream.Position);
}
