using NVorbis;

namespace Tessaroth.Engine;

/// <summary>A sound in an Ogg Vorbis file. A short one is decoded once; a long one while it plays.</summary>
public sealed class AudioClip
{
    const double LongestKeptSeconds = 8;

    readonly string file;
    readonly Lazy<(double Seconds, int Channels, int SampleRate)> format;
    readonly Lazy<float[]> samples;

    internal AudioClip(string name, string file)
    {
        Name = name;
        this.file = file;
        format = new(ReadFormat);
        samples = new(DecodeAll);
    }

    public string Name { get; }

    public double Seconds => format.Value.Seconds;

    internal int Channels => format.Value.Channels;

    internal int SampleRate => format.Value.SampleRate;

    public override string ToString() => Name;

    /// <summary>The interleaved samples from the start, in blocks. A block is valid until the next is asked for.</summary>
    internal IEnumerable<ArraySegment<float>> Blocks() => Seconds <= LongestKeptSeconds ? [samples.Value] : Decode();

    IEnumerable<ArraySegment<float>> Decode()
    {
        using var reader = new VorbisReader(file);
        var block = new float[2048 * reader.Channels];
        while (reader.ReadSamples(block, 0, block.Length) is > 0 and var count)
            yield return new ArraySegment<float>(block, 0, count);
    }

    float[] DecodeAll() => [.. Decode().SelectMany(block => block)];

    (double, int, int) ReadFormat()
    {
        using var reader = new VorbisReader(file);
        return (reader.TotalTime.TotalSeconds, reader.Channels, reader.SampleRate);
    }
}
