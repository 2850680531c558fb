/*
 * Resamples a clip to the mixer's rate and adds it, panned and scaled, to the output. MixInto
 * pulls frames through ReadFrame, which pulls blocks through NextBlock, which opens, advances or
 * restarts the clip's enumerator. Once IsOver is set, the mixer disposes the voice on its next
 * collecting pass.
 */
namespace Tessaroth.Engine;

/// <summary>One playing of a clip. The main thread only sets its flags; the mixer does the rest.</summary>
sealed class Voice(AudioSource source, AudioClip clip, float volume, bool loops) : IDisposable
{
    IEnumerator<ArraySegment<float>>? blocks;
    ArraySegment<float> block = ArraySegment<float>.Empty;
    int read;
    Vector2 frame;
    /// <summary>
    /// The fraction of a source frame left over, kept between calls so that buffers join without a
    /// jump.
    /// </summary>
    double framesOwed;
    double skipped;

    public AudioSource Source => source;

    public AudioClip Clip => clip;

    public bool IsPaused { get; set; }

    public bool IsOver { get; set; }

    /// <summary>Adds the next samples to interleaved stereo.</summary>
    public void MixInto(Span<float> output)
    {
        // Panning only lowers the far side: a pan of 0.5 gives 0.5 left and 1 right.
        var gain = new Vector2(Math.Min(1, 1 - source.Pan), Math.Min(1, 1 + source.Pan)) * volume * source.Volume;
        var step = (double)clip.SampleRate / Mixer.SampleRate;
        for (var i = 0; i + 1 < output.Length; i += 2)
        {
            // A 22050 Hz clip steps by 0.5, so each source frame is held for two output frames.
            for (framesOwed += step; framesOwed >= 1; framesOwed--)
            {
                if (!ReadFrame())
                {
                    IsOver = true;
                    return;
                }
            }

            output[i] += frame.X * gain.X;
            output[i + 1] += frame.Y * gain.Y;
        }
    }

    public void Skip(double seconds)
    {
        skipped += seconds;
        IsOver |= !loops && skipped >= clip.Seconds;
    }

    public void Dispose() => blocks?.Dispose();

    bool ReadFrame()
    {
        if (read >= block.Count && !NextBlock())
            return false;

        // With one channel both indices meet, so mono goes to both sides.
        frame = new Vector2(block[read], block[read + clip.Channels - 1]);
        read += clip.Channels;
        return true;
    }

    bool NextBlock()
    {
        if (blocks?.MoveNext() != true)
        {
            // Null means not yet opened, so a voice that does not loop gets past here once.
            if (blocks != null && !loops)
                return false;
            blocks?.Dispose();
            blocks = clip.Blocks().GetEnumerator();
            // An empty clip ends here even when looping, instead of restarting for ever.
            if (!blocks.MoveNext())
                return false;
        }

        (block, read) = (blocks.Current, 0);
        return block.Count > 0;
    }
}
