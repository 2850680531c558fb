/*
 * Renders the drums once, when the class is first used, into arrays that all callers share and
 * must not change.
 */
using static Tessaroth.Tools.Audio.Signal;

namespace Tessaroth.Tools.Audio;

/// <summary>The percussion, each piece rendered once.</summary>
static class Drums
{
    /// <summary>
    /// The second term adds up to 2.6 extra cycles early on, so the pitch drops towards 52 Hz.
    /// </summary>
    public static readonly float[] Kick = Render(0.3, time => Sine(52 * time + 2.6 * (1 - Decay(time, 0.025))) * Decay(time, 0.07));
    public static readonly float[] Snare = [.. Noise(2600, 1700, 0.15).Zip(Glide(220, 160, 0.15), (wires, skin) => wires + skin / 3)];
    public static readonly float[] Shaker = Noise(7000, 8000, 0.06, attack: 0.2, resonance: 2);
    public static readonly float[] Block = Glide(880, 784, 0.04, brightness: 0.3);
    public static readonly float[] Tom = Glide(165, 98, 0.2, brightness: 0.25);
    public static readonly float[] Cymbal = Noise(6500, 5000, 1.5, attack: 0.004);
}
