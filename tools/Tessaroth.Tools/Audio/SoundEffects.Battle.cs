/*
 * Holds the recipes for the sounds of a match and of the skills used in it. Match and Skill map a
 * clip to a chain of calls on one mix: its length in seconds, the layers with their start and
 * gain, a hall for some, and last the loudness. Both return null for a clip that is not theirs,
 * which lets Record try the next group. Combo, BossReel and LaserHum return finished mixes, while
 * Roar and Bubbles return open ones that the caller still has to master.
 */
using Tessaroth.Game.Ui;
using static Tessaroth.Tools.Audio.Instruments;
using static Tessaroth.Tools.Audio.Signal;

namespace Tessaroth.Tools.Audio;

static partial class SoundEffects
{
    /// <summary>
    /// Sizes both the hum's samples and the mix that holds them, so the loop has no gap at its end.
    /// </summary>
    const double LaserLoopSeconds = 1;

    /// <summary>
    /// One phrase for each combo clip, picked by the clip's distance from Combo1. The eight clips
    /// must therefore stay consecutive in the enum and in this order.
    /// </summary>
    static readonly string[] ComboPhrases = ["G4 C5", "A4 D5", "C5 E5", "D5 G5", "E5 A5", "G5 C6", "G5 A5 D6", "G5 C6 E6 G6"];

    /// <summary>
    /// Hits are lined up with the tunes by hand: a phrase moves one step per symbol, so in
    /// GameStart the long chord is symbol 4, and 4 * 0.09 puts it at 0.36, where kick and cymbal
    /// start. In Win the final chord is symbol 12, at 12 * 0.115 = 1.38. Changing a step or a
    /// phrase means moving these times too.
    /// </summary>
    static Mix? Match(Clip clip) => clip switch
    {
        Clip.GameStart => new Mix(1.4).Play(Horn, "A4+E4 . A4+E4 A4+E4 E5+A4 - - - -", 0.09).Add(Drums.Tom)
            .Add(Drums.Kick, at: 0.36).Add(Drums.Cymbal, at: 0.36, gain: 0.2).InHall().Master(Fanfare),
        Clip.Win => new Mix(3).Play(Horn, "C5 E5 G5 - A5 - F5 A5 B5 - G5 B5 C6 - - - - -", 0.115)
            .Play(Horn, "C4+G4 - - - F4+C5 - - - G4+D5 - - - C4+G4+E5 - - - - -", 0.115, gain: 0.4)
            .Play(Bell, "C6 E6 G6 C7", 0.07, at: 1.38, gain: 0.4).Add(Drums.Cymbal, at: 1.38, gain: 0.2).InHall().Master(Fanfare),
        Clip.Lose => new Mix(2.6).Play(Flute, "E5 - D5 C5 B4 - A4 - - -", 0.19)
            .Play(Pad, "D3+F4 - - - E3+G4 - A2+E4+C4 - - -", 0.19, gain: 0.35).InHall().Master(Ordinary),
        Clip.CoopEnd => new Mix(2.4).Play(Flute, "D5+F5 - E5+G5 F5+A5 - G5+B5 E5+C6 - - - -", 0.14, gain: 0.7)
            .Play(Harp, "D4 A4 F4 G3 D4 B4 C4 G4 E5", 0.14).InHall().Master(Fanfare),
        Clip.BossSelect => BossReel(),
        Clip.TileMove => new Mix(0.09).Add(Glide(440, 587, 0.045, brightness: 0.3)).Master(Constant),
        >= Clip.Combo1 and <= Clip.Combo8 => Combo(ComboPhrases[clip - Clip.Combo1]),
        Clip.GrayDrop => new Mix(0.35).Add(Drums.Tom).Add(Noise(900, 300, 0.2), gain: 0.6).Add(Glide(147, 110, 0.1, 0.5), 0.12, 0.5)
            .Master(Ordinary),
        Clip.GetKey => new Mix(0.6).Play(Bell, "E6 A6", 0.08).Play(Marimba, "A5", 0.08, gain: 0.6).Master(Frequent),
        Clip.LifeDown => new Mix(0.9).Add(Drums.Kick).Add(Noise(1800, 200, 0.4), gain: 0.5)
            .Play(Horn, "F4+B3 E4+A3 - -", 0.13).InHall().Master(Fanfare),
        Clip.Boss1 => Roar(82, 110).Play(Marimba, "A3 C4 E4 A4", 0.16, at: 0.45).InHall().Master(Fanfare),
        Clip.Boss2 => new Mix(1.3).Play(Bell, "B4+F5 - -", 0.2).Add(Noise(5000, 1800, 1, attack: 0.3, resonance: 2), gain: 0.5)
            .Add(Glide(494, 123, 0.9, wobbleHertz: 6), gain: 0.6).InHall().Master(Ordinary),
        Clip.Boss3 => new Mix(1.4).Play(Pad, "A2+E3+F3+B3", 0.7).Add(Glide(220, 659, 0.9, 0.5, wobbleHertz: 9), gain: 0.7)
            .InHall(0.5f).Master(Fanfare),
        Clip.Boss4 => Roar(147, 55).Play(Horn, "A4 F4 D4 B3 -", 0.12, gain: 0.8).InHall().Master(Fanfare),
        _ => null,
    };

    /// <summary>
    /// A mix has to be long enough for its latest layer: Rocket's noise starts at 0.07 and lasts
    /// 0.7, which fits into 0.8. Unnamed numbers after a sound are its start and then its gain.
    /// </summary>
    static Mix? Skill(Clip clip) => clip switch
    {
        Clip.Attack => new Mix(0.13).Add(Glide(880, 330, 0.08, 0.25)).Add(Noise(2400, 900, 0.07), gain: 0.35).Master(Constant),
        Clip.Electricity => new Mix(0.28).Add(Glide(220, 165, 0.22, 0.9, wobbleHertz: 63))
            .Add(Noise(4200, 2600, 0.18, resonance: 4), gain: 0.5).Master(Constant),
        Clip.Electricity2 => new Mix(0.6).Add(Noise(5000, 900, 0.12)).Add(Glide(1319, 110, 0.25, 0.8, wobbleHertz: 47), gain: 0.6)
            .Add(Noise(300, 90, 0.5), at: 0.06).Master(Frequent),
        Clip.Explode => new Mix(0.5).Add(Drums.Kick).Add(Noise(900, 110, 0.45)).Master(Frequent),
        Clip.Laser => LaserHum(),
        Clip.Teleport => new Mix(0.6).Add(Glide(330, 1760, 0.3, wobbleHertz: 24)).Add(Glide(1760, 659, 0.2), 0.22, 0.5)
            .InHall().Master(Frequent),
        Clip.Sand => new Mix(0.9).Add(Noise(1500, 3600, 0.85, attack: 0.35))
            .Add(Noise(500, 900, 0.8, attack: 0.5, resonance: 9), gain: 0.6).Master(Frequent),
        Clip.Kill => new Mix(0.7).Add(Noise(6000, 1500, 0.12, attack: 0.4, resonance: 3)).Add(Drums.Tom, at: 0.07)
            .Play(Bell, "A3+E4", 0.1, at: 0.07, gain: 0.5).Master(Ordinary),
        Clip.Flood => Bubbles(new Mix(1.9).Add(Noise(250, 1500, 1.85, attack: 0.3)), count: 14, gap: 0.1).Master(Ordinary),
        Clip.Wall => new Mix(0.7).Add(Noise(160, 700, 0.6, attack: 0.15)).Add(Glide(82, 165, 0.4, 0.6), gain: 0.6).Master(Frequent),
        Clip.Rocket => new Mix(0.8).Add(Glide(1568, 523, 0.12), gain: 0.3).Add(Drums.Kick, at: 0.07)
            .Add(Noise(1800, 70, 0.7), at: 0.07).Master(Ordinary),
        Clip.HitSlow => new Mix(0.35).Play(Marimba, "E7 B6 G6", 0.03).Add(Noise(7000, 4000, 0.15), gain: 0.4).Master(Constant),
        Clip.Flow => Bubbles(new Mix(0.5).Add(Noise(700, 1400, 0.4, attack: 0.4), gain: 0.2), count: 5, gap: 0.06).Master(Frequent),
        Clip.Melee => new Mix(0.2).Add(Noise(1200, 4500, 0.09, attack: 0.6, resonance: 2))
            .Add(Glide(294, 147, 0.08, 0.5), at: 0.06).Master(Constant),
        Clip.Wildfire => new Mix(0.5).Add(Noise(400, 1600, 0.42, attack: 0.2)).Add(Noise(3000, 2500, 0.015), at: 0.14)
            .Add(Noise(3600, 3000, 0.015), at: 0.23).Add(Noise(2400, 2000, 0.015), at: 0.3).Master(Frequent),
        _ => null,
    };

    static Mix Combo(string phrase) =>
        new Mix(0.6).Play(Marimba, phrase, 0.04).Play(Bell, phrase, 0.04, gain: 0.4).Add(Noise(2000, 4000, 0.05), gain: 0.2)
            .InHall(0.2f).Master(Ordinary);

    /// <summary>
    /// Left without hall and loudness, because Boss1 and Boss4 add their own tune first. The pitch
    /// climbs if toHertz is the higher one and sinks if it is the lower.
    /// </summary>
    static Mix Roar(double fromHertz, double toHertz) =>
        new Mix(1.4).Add(Glide(fromHertz, toHertz, 0.9, 0.88, wobbleHertz: 27)).Add(Noise(500, 250, 0.8, 0.2, resonance: 3), gain: 0.6);

    /// <summary>Ticks that slow down with the reel, and a stab as it names the boss.</summary>
    static Mix BossReel()
    {
        const int Ticks = 17;
        const double SpinSeconds = 3;
        const double RevealSeconds = 2.7;

        var mix = new Mix(3.8);
        // The times are those of a reel that brakes evenly and would stop at SpinSeconds: tick 1
        // comes at 0.09 s, and the last two at 1.97 and 2.27, before the stab at 2.7. Without the
        // cast, tick / Ticks would be 0 for every tick and all would sound at once.
        for (var tick = 0; tick < Ticks; tick++)
            mix.Play(Marimba, tick % 2 == 0 ? "A4" : "E5", 0.05, at: SpinSeconds * (1 - Math.Sqrt(1 - (double)tick / Ticks)), gain: 0.6);
        return mix.Play(Horn, "A2+A3+E4+C5", 0.55, RevealSeconds, gain: 0.7).Add(Drums.Kick, RevealSeconds).InHall().Master(Fanfare);
    }

    /// <summary>Every pitch is a whole number of hertz, so that the wave meets itself where the loop joins.</summary>
    static Mix LaserHum()
    {
        // Sampled here and not through Render, which fades both ends to silence and would leave a
        // dip at every turn of the loop. The brightness swings between 0.4 and 0.7, and 220
        // against 222 hertz beats twice a second.
        var hum = Enumerable.Range(0, Samples(LaserLoopSeconds))
            .Select(sample => (double)sample / SampleRate)
            .Select(time => (float)(SoftSaw(220 * time, 0.55 + 0.15 * Sine(8 * time)) + Sine(222 * time) / 3 + Sine(660 * time) / 4));
        return new Mix(LaserLoopSeconds, loops: true).Add([.. hum]).Master(Constant);
    }

    /// <summary>
    /// Adds to the caller's mix and hands it back. Each bubble rises an octave, and the first waits
    /// for one gap, so 14 bubbles 0.1 apart start from 0.1 to 1.4; the mix must leave room for the
    /// last.
    /// </summary>
    static Mix Bubbles(Mix mix, int count, double gap)
    {
        double[] pitches = [392, 587, 440, 659, 523];
        for (var i = 0; i < count; i++)
            mix.Add(Glide(pitches[i % pitches.Length], 2 * pitches[i % pitches.Length], 0.07), at: (i + 1) * gap, gain: 0.4);
        return mix;
    }
}
