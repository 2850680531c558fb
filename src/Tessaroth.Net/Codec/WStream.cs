namespace Tessaroth.Net;

/// <summary>A writer over a zero-filled array that cannot grow.</summary>
public readonly struct WStream
{
    public readonly byte[] bytes;
    public readonly MemoryStream stream;
    public readonly BinaryWriter writer;

    public WStream(int length)
    {
        bytes = new byte[length];
        stream = new(bytes);
        writer = new(stream);
    }
}
