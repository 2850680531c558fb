namespace Tessaroth.Tools.Audio;

/// <summary>Measures sound, in decibels below full scale.</summary>
static class Meter
{
    /// <summary>The highest peak allowed; it leaves room for the encoder's overshoot and for sounds that overlap.</summary>
    public const double Ceiling = -4;

    const double WindowSeconds = 0.1;
    const double BassHertz = 150;

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static double Peak(float[][] channels) => 20 * Math.Log10(channels.Max(samples => samples.Max(Math.Abs)));

    /// <summary>The power of the loudest tenth of a second, discounting the deep bass as the ear does.</summary>
    public static double Loudness(float[][] channels) => 10 * Math.Log10(channels.Average(LoudestPower));

    static double LoudestPower(float[] samples)
    {
        var window = new double[Signal.Samples(WindowSeconds)];
        double bass = 0, energy = 0, loudest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            bass += (samples[i] - bass) * Math.Tau * BassHertz / Signal.SampleRate;
            var power = (samples[i] - bass) * (samples[i] - bass);
            energy += power - window[i % window.Length];
            window[i % window.Length] = power;
            loudest = Math.Max(loudest, energy);
        }

        return loudest / window.Length;
    }
}
