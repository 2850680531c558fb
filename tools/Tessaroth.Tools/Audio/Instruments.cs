/*
 * Builds each instrument as a formula for one sample at a given time, which Render evaluates over
 * the note's length. Sine and SoftSaw take a phase in cycles, hence hertz * time. Where Hold
 * shapes the note, its last two numbers add up to the rendered length, as in Flute: seconds - 0.03
 * + 0.17 = seconds + 0.14. Change them together, or the tail is cut short.
 */
using static Tessaroth.Tools.Audio.Signal;

namespace Tessaroth.Tools.Audio;

/// <summary>The band that plays both the music and the effects, which is what makes them sound like one game.</summary>
static class Instruments
{
    /// <summary>
    /// Holding beyond 0.4 s changes nothing, so a note lasts at most 0.85 s.
    /// </summary>
    public static float[] Marimba(double hertz, double seconds) => Render(Math.Min(seconds, 0.4) + 0.45, time =>
        Sine(hertz * time) * Decay(time, 0.13) + 0.3 * Sine(4 * hertz * time) * Decay(time, 0.025));

    public static float[] Bell(double hertz, double seconds)
    {
        // A note held for 1 s or more rings with 0.44 and lasts 6 * 0.44 = 2.64 s.
        var ring = 0.14 + 0.3 * Math.Min(seconds, 1);
        return Render(6 * ring, time => Decay(time, ring) * (
            0.8 * Sine(hertz * time)
            + 0.22 * Sine(2.003 * hertz * time) * Decay(time, 0.3)
            + 0.1 * Sine(4.01 * hertz * time) * Decay(time, 0.06)));
    }

    public static float[] Harp(double hertz, double seconds) => Render(seconds + 0.7, time =>
        SoftSaw(hertz * time, 0.2 + 0.55 * Decay(time, 0.09)) * Decay(time, 0.3) * Hold(time, 0.004, seconds, 0.7));

    public static float[] Flute(double hertz, double seconds) => Render(seconds + 0.14, time =>
    {
        var cycles = Vibrato(hertz, time);
        return (0.7 * Sine(cycles) + 0.16 * Sine(2 * cycles) + 0.07 * Sine(3 * cycles)) * Hold(time, 0.035, seconds - 0.03, 0.17);
    });

    public static float[] Horn(double hertz, double seconds) => Render(seconds + 0.1, time =>
    {
        var brightness = 0.3 + 0.3 * Math.Min(1, time / 0.04) + 0.15 * Decay(time, 0.2);
        // The second voice is 0.4% sharp and has no vibrato, so the two drift against each other.
        var voices = SoftSaw(Vibrato(hertz, time), brightness) + 0.4 * SoftSaw(1.004 * hertz * time, brightness);
        return 0.45 * voices * Hold(time, 0.018, seconds - 0.04, 0.14);
    });

    /// <summary>
    /// The offsets 0.3 and 0.7 keep the three voices from starting in step.
    /// </summary>
    public static float[] Pad(double hertz, double seconds) => Render(seconds + 0.4, time =>
        0.35 * (SoftSaw(0.996 * hertz * time, 0.66) + SoftSaw(hertz * time + 0.3, 0.5) + SoftSaw(1.005 * hertz * time + 0.7, 0.66))
        * Hold(time, 0.22, seconds - 0.1, 0.5));

    public static float[] Bass(double hertz, double seconds) => Render(seconds + 0.04, time =>
        SoftSaw(hertz * time, 0.5 + 0.3 * Decay(time, 0.08)) * (0.5 + 0.5 * Decay(time, 0.2))
        * Hold(time, 0.005, seconds - 0.04, 0.08));

    /// <summary>The phase of a note whose vibrato sets in once it has been held for a moment.</summary>
    static double Vibrato(double hertz, double time) => hertz * (time + 0.00016 * Math.Min(1, time / 0.4) * Sine(5.4 * time));
}
