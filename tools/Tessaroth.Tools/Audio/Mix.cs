namespace Tessaroth.Tools.Audio;

/// <summary>A recording that sounds are laid into. In a loop, whatever rings past the end comes back in at the start.</summary>
sealed class Mix(double seconds, int channelCount = 1, bool loops = false)
{
    const double FadeSeconds = 0.04;
    const int StereoSpread = 37;

    public float[][] Channels { get; } = [.. Enumerable.Range(0, channelCount).Select(_ => new float[Signal.Samples(seconds)])];

    public double Seconds => seconds;

    int Length => Channels[0].Length;

    /// <param name="pan">From -1 (left) to 1 (right).</param>
    public Mix Add(float[] sound, double at = 0, double gain = 1, double pan = 0)
    {
        var start = Signal.Samples(at);
        var count = loops ? sound.Length : Math.Min(sound.Length, Length - start);
        for (var channel = 0; channel < channelCount; channel++)
        {
            var level = (float)(gain * Math.Sqrt(channel == 0 ? 1 - pan : 1 + pan));
            for (var i = 0; i < count; i++)
                Channels[channel][(start + i) % Length] += sound[i] * level;
        }

        return this;
    }

    /// <summary>Plays a phrase of even steps: a note ("C5"), a chord ("C5+E5"), "-" to hold or "." to rest. Bar lines are ignored.</summary>
    public Mix Play(Instrument instrument, string phrase, double step, double at = 0, double gain = 1, double pan = 0)
    {
        var steps = phrase.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);
        foreach (var (index, notes) in steps.Index().Where(entry => entry.Item is not ("-" or ".")))
        {
            var held = 1 + steps.Skip(index + 1).TakeWhile(next => next == "-").Count();
            foreach (var note in notes.Split('+'))
                Add(instrument(Pitch.Hertz(Pitch.Parse(note)), held * step), at + index * step, gain, pan);
        }

        return this;
    }

    /// <summary>Adds reverberation to what has been laid in so far; later sounds stay dry.</summary>
    public Mix InHall(float amount = 0.3f)
    {
        foreach (var (index, samples) in Channels.Index())
        {
            var reverb = new Reverb(index * StereoSpread);

            // A silent first lap leaves the hall ringing with the loop's end as its start comes round.
            if (loops)
                Array.ForEach(samples, sample => reverb.Next(sample));
            for (var i = 0; i < samples.Length; i++)
                samples[i] += amount * reverb.Next(samples[i]);
        }

        return this;
    }

    /// <summary>Brings the mix to a loudness, or as near to it as the peak ceiling allows, and fades out one that ends.</summary>
    public Mix Master(double loudness)
    {
        var gain = Meter.Gain(Math.Min(loudness - Meter.Loudness(Channels), Meter.Ceiling - Meter.Peak(Channels)));
        var fade = (double)Signal.Samples(FadeSeconds);
        foreach (var samples in Channels)
        {
            for (var i = 0; i < Length; i++)
                samples[i] *= (float)(loops ? gain : gain * Math.Min(1, (Length - 1 - i) / fade));
        }

        return this;
    }
}
