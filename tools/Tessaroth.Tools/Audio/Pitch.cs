namespace Tessaroth.Tools.Audio;

/// <summary>Note and chord names. Pitches are counted in semitones, with middle C at 60.</summary>
static class Pitch
{
    public const int Octave = 12;

    const string Letters = "C D EF G A B";
    const int ConcertA = 69;

    public static double Hertz(int pitch) => 440 * Math.Pow(2, (pitch - ConcertA) / (double)Octave);

    /// <summary>Reads a note such as "C4" or "G#5".</summary>
    public static int Parse(string note) => PitchClass(note) + Octave * (note[^1] - '0' + 1);

    /// <summary>The root of a chord such as "F" or "Am", in the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Root(string chord, int lowest) => Above(PitchClass(chord), lowest);

    /// <summary>A chord's three notes, rising, folded into one octave so that neighbouring chords lie close together.</summary>
    public static int[] Triad(string chord, int lowest)
    {
        int[] intervals = [0, chord.EndsWith('m') ? 3 : 4, 7];
        return [.. intervals.Select(interval => Above(PitchClass(chord) + interval, lowest)).Order()];
    }

    static int Above(int pitchClass, int lowest) => lowest + ((pitchClass - lowest) % Octave + Octave) % Octave;

    static int PitchClass(string name) => Letters.IndexOf(name[0]) is >= 0 and var letter
        ? letter + (name.Contains('#') ? 1 : 0)
        : throw new FormatException($"\"{name}\" is not a note or a chord.");
}
