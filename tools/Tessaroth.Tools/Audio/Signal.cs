namespace Tessaroth.Tools.Audio;

/// <summary>The raw material of every sound: mono sample buffers made from oscillators and noise.</summary>
static class Signal
{
    public const int SampleRate = 44100;

    const double EdgeSeconds = 0.003;
    const int NoiseSeed = 1;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static double Sine(double cycles) => Math.Sin(Math.Tau * cycles);

    public static double Decay(double time, double seconds) => Math.Exp(-time / seconds);

    /// <summary>The level of a held note: it rises, stays until the note's end and then falls away.</summary>
    public static double Hold(double time, double attack, double length, double release) =>
        Math.Min(1, time / attack) * Math.Pow(Math.Clamp(1 - (time - length) / release, 0, 1), 2);

    /// <summary>Samples a function of time in order, easing both ends so that no sound starts or stops with a click.</summary>
    public static float[] Render(double seconds, Func<double, double> wave)
    {
        var samples = new float[Samples(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / SampleRate;
            samples[i] = (float)(wave(time) * Math.Min(1, Math.Min(time, seconds - time) / EdgeSeconds));
        }

        return samples;
    }

    /// <summary>A sawtooth whose harmonics each have <paramref name="brightness"/> times the level of the one below.</summary>
    public static double SoftSaw(double cycles, double brightness) =>
        Math.Atan2(brightness * Sine(cycles), 1 - brightness * Math.Cos(Math.Tau * cycles)) / brightness;

    /// <summary>A tone that slides between two pitches as it dies away.</summary>
    public static float[] Glide(double fromHertz, double toHertz, double seconds, double brightness = 0.05, double wobbleHertz = 0)
    {
        var cycles = 0.0;
        return Render(seconds, time =>
        {
            var progress = time / seconds;
            cycles += Between(fromHertz, toHertz, progress) * (1 + 0.08 * Sine(wobbleHertz * time)) / SampleRate;
            return SoftSaw(cycles, brightness) * Math.Pow(1 - progress, 1.5);
        });
    }

    /// <summary>A band of noise that slides between two pitches, swelling for <paramref name="attack"/> of its length.</summary>
    public static float[] Noise(double fromHertz, double toHertz, double seconds, double attack = 0.01, double resonance = 1)
    {
        var random = new Random(NoiseSeed);
        var filter = new BandPass(resonance);
        return Render(seconds, time =>
        {
            var progress = time / seconds;
            var level = progress < attack ? progress / attack : (1 - progress) / (1 - attack);
            return filter.Next(random.NextDouble() * 2 - 1, Between(fromHertz, toHertz, progress)) * level * level;
        });
    }

    static double Between(double fromHertz, double toHertz, double progress) => fromHertz * Math.Pow(toHertz / fromHertz, progress);
}
