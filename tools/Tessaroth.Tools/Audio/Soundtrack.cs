/*
 * Writes the three songs as text: themes with their chords and tune, grooves with their patterns,
 * and an order of sections that pairs them with instruments. Each theme here has eight chords and
 * eight bars of eight eighth notes. The two must agree, because Song counts a section's bars by
 * its chords but plays the tune in one go, so a longer tune would run into the next section. A
 * groove's strings are bass, arpeggio, beat and shaker, each with sixteen steps to the bar.
 */
using static Tessaroth.Tools.Audio.Instruments;

namespace Tessaroth.Tools.Audio;

/// <summary>The three tracks. They share the white keys with the effects, so that an effect never clashes with the music.</summary>
static class Soundtrack
{
    /// <summary>An evening stroll in C major.</summary>
    public static Song Lobby()
    {
        // Six bars that question and answer share, over the same first six chords; each adds two
        // bars of its own to reach eight.
        const string Opening = """
            E5 - G5 - C6 - B5 C6 | D6 - B5 - G5 - - . | A5 - C6 - E6 - D6 C6 | B5 - - G5 E5 - - . |
            F5 - A5 - C6 - A5 F5 | G5 - E5 - C5 - D5 E5 |
            """;
        // Ends on G, which leaves the tune open, where the answer comes home to C.
        var question = new Theme("C G Am Em F C Dm G", Opening + "F5 - E5 D5 A5 - F5 - | G5 - - - - - . .");
        var answer = new Theme("C G Am Em F C G C", Opening + "D5 - G5 - B5 - D6 - | C6 - - - - - . .");
        var bridge = new Theme("F G Em Am Dm Em F G", """
            A4 - - C5 F5 - E5 F5 | G5 - - D5 B4 - C5 D5 | E5 - - G5 B5 - A5 G5 | A5 - - - E5 - . . |
            F5 - - E5 D5 - F5 A5 | G5 - - F5 E5 - G5 B5 | C6 - B5 - A5 - F5 A5 | G5 - - - D5 - . .
            """);
        var dusk = new Theme("Am Em F C Dm Am F G", """
            E5 - - - C5 - A4 - | B4 - - - G4 - - - | A4 - C5 - F5 - E5 - | E5 - - - - - . . |
            D5 - - - F5 - A5 - | E5 - - - C5 - - - | A4 - C5 - F5 - A5 - | G5 - - - B4 - D5 -
            """);
        // Kick on the first beat and block on the fourth, with the bass holding its root for half
        // the bar; the stroll fills in the steps between.
        var still = new Groove("1-------5-----..", "0.1.2.3.4.3.2.1.", "k...........b...", "....x.......x...");
        var stroll = new Groove("1----.1.5---8-5-", "0.2.1.3.2.4.3.2.", "k...b...k.k.b...", "x.X.x.X.x.X.x.Xx");
        // Five sections of eight bars at 2.4 seconds make a loop of 96 seconds. The dusk ends on
        // G, which leads back to the C that opens the question.
        return new Song(100, Harp, fill: "k...b...k.b.b.bb",
        [
            new(question, still, Bell, Marimba),
            new(answer, stroll, Flute),
            new(bridge, stroll, Harp, Flute),
            new(answer, stroll, Flute, Bell),
            new(dusk, still, Flute),
        ]);
    }

    /// <summary>A duel in A minor.</summary>
    public static Song Battle()
    {
        // G sharp is the one black key in these tunes, and it is used only over the E chord, whose
        // third it is.
        var charge = new Theme("Am Am F G Am Am F E", """
            A4 - . A4 C5 - E5 - | A5 - G5 E5 - D5 E5 - | F5 - . F5 E5 - C5 - | D5 - - B4 G4 - B4 - |
            A4 - . A4 C5 - E5 - | A5 - B5 C6 - B5 A5 - | A5 - F5 - C5 - F5 - | E5 - - - G#5 - B5 -
            """);
        var rally = new Theme("F G C Am Dm Am E E", """
            C6 - - A5 - - F5 A5 | B5 - - G5 - - D5 G5 | E5 - G5 - C6 - B5 - | A5 - - - E5 - . . |
            F5 - - D5 - - F5 A5 | E5 - - C5 - - E5 A5 | G#5 - E5 - B4 - D5 - | E5 - - - - - . .
            """);
        var standoff = new Theme("Dm Am Dm Am F C Dm E", """
            D5 - - - A4 - D5 E5 | C5 - - - A4 - - - | F5 - - - D5 - F5 G5 | E5 - - - - - . . |
            A5 - - - F5 - A5 B5 | C6 - - - G5 - E5 - | F5 - E5 - D5 - F5 - | E5 - B4 - G#4 - B4 -
            """);
        var drive = new Groove("1-1-8-1-1-1-8-5-", "0.21.20.0.21.23.", "k...s..kk...s...", "x.X.x.X.x.X.x.X.");
        var surge = new Groove("1-181-181-181-58", "0123012301234321", "k...s.k.k.k.s...", "xxXxxxXxxxXxxxXx");
        // Bass strokes of 3, 3 and 2 steps, twice a bar, pull against the even beat.
        var prowl = new Groove("1--1--1-1--1--5-", "0..2..3.0..2..1.", "k..t..t.s.....t.", "..x...x...x...x.");
        // The loop lasts 48 bars, about 83 seconds. The last rally ends on E, which leads back to
        // the A minor of the charge.
        return new Song(138, Marimba, fill: "k...s...s.sstttt",
        [
            new(charge, drive, Harp, Marimba),
            new(charge, drive, Horn),
            new(rally, surge, Horn, Bell),
            new(standoff, prowl, Flute),
            new(charge, surge, Horn, Flute),
            new(rally, drive, Flute, Harp),
        ]);
    }

    /// <summary>A march for two in D Dorian.</summary>
    public static Song Coop()
    {
        var road = new Theme("Dm G Dm C F C G G", """
            D5 - - F5 - - A5 - | B5 - - A5 G5 - D5 - | F5 - - E5 D5 - F5 - | E5 - - C5 G4 - . . |
            A4 - C5 - F5 - G5 A5 | G5 - - E5 C5 - E5 - | D5 - G5 - B5 - A5 - | G5 - - - - - . .
            """);
        // Written for two voices, a third or a fourth apart, that move together in one instrument.
        var together = new Theme("F G Am Am F G C Am", """
            A5+F5 - - - C6+A5 - A5+F5 - | B5+G5 - - - G5+D5 - - - | A5+E5 - - G5 E5+C5 - D5 - | E5+C5 - - - . A4 C5 E5 |
            A5+F5 - - - C6+A5 - A5+F5 - | D6+B5 - - - B5+G5 - - - | C6+G5 - - B5 G5+E5 - E5 - | A5+E5 - - - - - . .
            """);
        var campfire = new Theme("Dm C G Dm F C G Am", """
            A5 F5 D5 - . D5 E5 F5 | G5 E5 C5 - . C5 D5 E5 | D5 B4 G4 - B4 - D5 - | A4 - - - - - . . |
            C6 A5 F5 - . F5 G5 A5 | G5 E5 C5 - . E5 F5 G5 | B5 - G5 - D5 - G5 - | E5 - - - C5 - . .
            """);
        // The loud shaker strokes fall on the beats here, but halfway between them in the stride.
        var march = new Groove("1----.5----.8-5-", "0.12.13.0.12.43.", "k..t..k.s..t..t.", "X.xxX.xxX.xxX.xx");
        var stride = new Groove("1-.1-.5-1-.1-.8-", "0.2.3.2.4.2.3.21", "k..ks..tk.t.s..t", "x.Xxx.Xxx.Xxx.Xx");
        var rest = new Groove("1-----5-----1---", "0..1..2.3..2..1.", "t..b..b.t...b...", "..x...x...x...x.");
        // Forty bars of 2 seconds, so a loop of 80 seconds.
        return new Song(120, Harp, fill: "k..t..t.s.t.ttss",
        [
            new(road, march, Flute),
            new(road, stride, Horn, Marimba),
            new(together, stride, Horn),
            new(campfire, rest, Marimba, Bell),
            new(together, march, Flute, Marimba),
        ]);
    }
}
