namespace Tessaroth.Engine;

/// <summary>Sums all that is playing. The host's audio thread pulls from it; decoding happens there, never in a frame.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    // Above this level the sum is bent towards full scale instead of being cut off at it.
    const float Knee = 0.8f;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly List<Voice> audible = [];

    internal Mixer() { }

    /// <summary>The clips that are playing now.</summary>
    public IReadOnlyList<AudioClip> Playing
    {
        get
        {
            lock (gate)
                return [.. voices.Where(voice => !voice.IsOver && !voice.IsPaused).Select(voice => voice.Clip)];
        }
    }

    /// <summary>Fills a buffer with interleaved stereo.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        foreach (var voice in CollectAudible())
        {
            try
            {
                voice.MixInto(output);
            }
            catch (Exception failure)
            {
                voice.IsOver = true;
                EngineLog.Exception(failure);
            }
        }

        foreach (ref var sample in output)
        {
            if (Math.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee)), sample);
        }
    }

    /// <summary>Lets time pass without a sound device.</summary>
    internal void Skip(double seconds)
    {
        foreach (var voice in CollectAudible())
            voice.Skip(seconds);
    }

    internal Voice Start(Voice voice)
    {
        lock (gate)
            voices.Add(voice);
        return voice;
    }

    internal void StopAll(AudioSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Source == source)
                    voice.IsOver = true;
            }
        }
    }

    List<Voice> CollectAudible()
    {
        audible.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (voices[i].IsOver)
                {
                    voices[i].Dispose();
                    voices.RemoveAt(i);
                }
                else if (!voices[i].IsPaused)
                {
                    audible.Add(voices[i]);
                }
            }
        }

        return audible;
    }
}
