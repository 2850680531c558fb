/*
 * Builds one looping stereo mix from a list of sections, in two passes over their bars. Record
 * first strings the bars of all sections into a single list, so that a bar's number times its
 * length is its start in the song. The first pass adds melody, pad and arpeggio and sends them
 * through the hall; the second lays bass and drums over the result, dry. The Add methods write
 * into the mix they are given, and Strokes turns the groove's patterns into timed strokes for
 * harmony, bass and drums.
 */
namespace Tessaroth.Tools.Audio;

/// <summary>Arranges sections into a stereo loop of melody, pad, arpeggio, bass and drums.</summary>
/// <param name="fill">The beat that replaces the groove's in the last bar of each section.</param>
sealed class Song(double beatsPerMinute, Instrument arpeggio, string fill, Section[] sections)
{
    const int StepsPerBar = 16;

    static readonly int BassFloor = Pitch.Parse("G1");
    static readonly int PadFloor = Pitch.Parse("G3");
    static readonly int ArpeggioFloor = Pitch.Parse("A3");

    /// <summary>
    /// A sixteenth note in seconds: a beat lasts 60 / beatsPerMinute and holds four of them, so 120
    /// beats per minute give 0.125 and a bar of 2 seconds.
    /// </summary>
    readonly double step = 60 / beatsPerMinute / 4;

    double BarSeconds => StepsPerBar * step;

    public Mix Record()
    {
        var bars = sections.SelectMany(section => section.Theme.Bars.Select((chord, index) => (section, chord, index))).ToList();
        var mix = new Mix(bars.Count * BarSeconds, channelCount: 2, loops: true);
        foreach (var (number, (section, chord, index)) in bars.Index())
        {
            // The melody is written for the whole theme and played in one go, so starting it at
            // each bar would stack shifted copies.
            if (index == 0)
                AddMelody(mix, section, number * BarSeconds);
            AddHarmony(mix, section.Groove, chord, number * BarSeconds);
        }

        // The rhythm section comes after the hall, where it would turn to mud.
        mix.InHall(0.5f);
        foreach (var (number, (section, chord, index)) in bars.Index())
        {
            AddBass(mix, section.Groove, chord, number * BarSeconds);
            var isLast = index == section.Theme.Bars.Length - 1;
            // The fill replaces the beat alone; bass and shaker carry on through the last bar.
            AddDrums(mix, isLast ? section.Groove with { Beat = fill } : section.Groove, number * BarSeconds);
        }

        return mix;
    }

    void AddMelody(Mix mix, Section section, double at)
    {
        mix.Add(Drums.Cymbal, at, gain: 0.07, pan: 0.3);
        mix.Play(section.Lead, section.Theme.Melody, 2 * step, at, gain: 0.62);
        // An echo of the lead, three sixteenths late and far to one side.
        mix.Play(section.Lead, section.Theme.Melody, 2 * step, at + 3 * step, gain: 0.08, pan: -0.8);
        if (section.Doubling is { } doubling)
            mix.Play(doubling, section.Theme.Melody, 2 * step, at + 0.008, gain: 0.26, pan: 0.5);
    }

    void AddHarmony(Mix mix, Groove groove, string chord, double at)
    {
        foreach (var (voice, pitch) in Pitch.Triad(chord, PadFloor).Index())
            mix.Add(Instruments.Pad(Pitch.Hertz(pitch), BarSeconds), at, gain: 0.15, pan: 0.7 * (voice - 1));

        var triad = Pitch.Triad(chord, ArpeggioFloor);
        foreach (var (symbol, offset, seconds) in Strokes(groove.Arpeggio))
        {
            // Digits count up the chord and go on into the next octave: with three notes, '4'
            // gives octave 1 and voice 1, the middle note an octave higher.
            var (octave, voice) = Math.DivRem(symbol - '0', triad.Length);
            var pitch = triad[voice] + octave * Pitch.Octave;
            mix.Add(arpeggio(Pitch.Hertz(pitch), seconds), at + offset, gain: 0.2, pan: 0.4 * (1 - voice));
        }
    }

    void AddBass(Mix mix, Groove groove, string chord, double at)
    {
        foreach (var (symbol, offset, seconds) in Strokes(groove.Bass))
        {
            var interval = symbol switch { '5' => 7, '8' => Pitch.Octave, _ => 0 };
            mix.Add(Instruments.Bass(Pitch.Hertz(Pitch.Root(chord, BassFloor) + interval), seconds), at + offset, gain: 0.42);
        }
    }

    void AddDrums(Mix mix, Groove groove, double at)
    {
        foreach (var (symbol, offset, _) in Strokes(groove.Beat).Concat(Strokes(groove.Shaker)))
        {
            var (drum, gain, pan) = symbol switch
            {
                'k' => (Drums.Kick, 0.7, 0),
                's' => (Drums.Snare, 0.36, 0.1),
                't' => (Drums.Tom, 0.42, -0.3),
                'b' => (Drums.Block, 0.2, -0.4),
                'X' => (Drums.Shaker, 0.13, 0.5),
                'x' => (Drums.Shaker, 0.06, 0.5),
                _ => throw new FormatException($"'{symbol}' is not a drum."),
            };
            mix.Add(drum, at + offset, gain, pan);
        }
    }

    /// <summary>
    /// Each dash after a stroke holds it one step longer, and a dot is silence. "1-------5-----.."
    /// gives '1' at step 0 for 8 steps and '5' at step 8 for 6. A pattern needs at least 16
    /// characters, or the index runs past its end.
    /// </summary>
    IEnumerable<(char Symbol, double Offset, double Seconds)> Strokes(string pattern) =>
        from index in Enumerable.Range(0, StepsPerBar)
        where pattern[index] is not ('.' or '-')
        let held = 1 + pattern.Skip(index + 1).TakeWhile(next => next == '-').Count()
        select (pattern[index], index * step, held * step);
}
