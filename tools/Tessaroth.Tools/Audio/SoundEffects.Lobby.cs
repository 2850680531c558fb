/*
 * Holds the recipes for the sounds of buttons and windows and for those of rewards. Record asks
 * Interface first and Reward second, and a null from either passes the clip on to the next group.
 * Interface gives all its sounds one loudness at the end, while each recipe in Reward chooses its
 * own and, where it has a hall, applies it before that. Both chests start from Unlatch, which
 * returns an open mix for the caller to build on.
 */
using Tessaroth.Game.Ui;
using static Tessaroth.Tools.Audio.Instruments;
using static Tessaroth.Tools.Audio.Signal;

namespace Tessaroth.Tools.Audio;

static partial class SoundEffects
{
    /// <summary>
    /// The loudness is applied once, outside the switch, so a new recipe here must not call Master
    /// itself. The ?. keeps the null of a clip that belongs elsewhere, without which Record could
    /// not go on to Reward.
    /// </summary>
    static Mix? Interface(Clip clip) => (clip switch
    {
        Clip.Click => new Mix(0.11).Add(Glide(659, 784, 0.06, brightness: 0.2)).Add(Noise(3000, 2000, 0.012), gain: 0.2),
        Clip.Tab => new Mix(0.2).Play(Marimba, "E5", 0.05).Add(Noise(1400, 2800, 0.07, attack: 0.4), gain: 0.2),
        Clip.Popup => new Mix(0.36).Add(Glide(262, 784, 0.1), gain: 0.7).Play(Marimba, ". G5 C6", 0.045),
        Clip.PopupClose => new Mix(0.3).Add(Glide(659, 262, 0.11), gain: 0.7).Play(Marimba, "G5 C5", 0.05),
        Clip.SwitchClick => new Mix(0.14).Add(Drums.Block).Add(Glide(1319, 1175, 0.035), at: 0.05),
        _ => null,
    })?.Master(Frequent);

    /// <summary>
    /// Accents are timed to the phrases: in UserRankup the closing chord is symbol 6, so the cymbal
    /// waits for 6 * 0.11 = 0.66, and in CardGetLegendary cymbal and bells start at 6 * 0.12 =
    /// 0.72. The harps of the chests start at 0.2, while the creak, from 0.07 to 0.29, is still
    /// sounding. Whoever changes a step has to move these times as well.
    /// </summary>
    static Mix? Reward(Clip clip) => clip switch
    {
        Clip.CardRankup => new Mix(1.1).Play(Harp, "C4 E4 G4 C5 D5 E5 G5 A5 C6", 0.065)
            .Add(Noise(500, 5000, 0.75, attack: 0.85, resonance: 3), gain: 0.4).InHall().Master(Ordinary),
        Clip.CardRankup2 => new Mix(1.3).Add(Drums.Kick).Add(Drums.Cymbal, gain: 0.12)
            .Play(Horn, "C4+G4+E5 - -", 0.12, gain: 0.6).Play(Bell, "C6 E6 G6", 0.06, gain: 0.6).InHall().Master(Fanfare),
        Clip.CardRankup3 => new Mix(0.6).Play(Bell, "A5 D6", 0.06).Add(Glide(440, 1175, 0.1), gain: 0.4).Master(Ordinary),
        Clip.UserRankup => new Mix(2.2).Play(Horn, "G4 C5 E5 G5 - E5 G5+E5+C6 - - - -", 0.11)
            .Play(Bass, "C3 - - G2 - - C2 - - - -", 0.11).Add(Drums.Cymbal, at: 0.66, gain: 0.2).InHall().Master(Fanfare),
        Clip.UserRankDown => new Mix(1.4).Play(Harp, "E5 C5 B4 A4+E4+A3 - -", 0.17).InHall().Master(Ordinary),
        Clip.OpenChest => Unlatch(1.1).Play(Harp, "G4 C5 E5 G5 C6", 0.05, at: 0.2).InHall().Master(Ordinary),
        Clip.OpenChestLegendary => Unlatch(2.2).Play(Harp, "F4 A4 C5 E5 G5 A5 C6 E6 G6 A6", 0.07, at: 0.2, gain: 0.7)
            .Play(Pad, "F3+C4+A4+E5", 1.2, at: 0.2, gain: 0.4).Add(Noise(900, 7000, 1.4, attack: 0.7, resonance: 3), gain: 0.2)
            .InHall(0.5f).Master(Fanfare),
        Clip.CardGetLegendary => new Mix(2.8).Add(Drums.Tom).Add(Drums.Cymbal, at: 0.72, gain: 0.25)
            .Play(Horn, "F4+A4+C5 - - G4+B4+D5 - - C4+G4+C5+E5 - - - - - - -", 0.12, gain: 0.6)
            .Play(Bell, "C6 E6 G6 C7 G6 E6 G6 C7", 0.09, at: 0.72, gain: 0.45).InHall(0.5f).Master(Fanfare),
        Clip.GetItem => new Mix(0.6).Add(Glide(330, 880, 0.07), gain: 0.6).Play(Marimba, ". E5 A5 E6", 0.055)
            .InHall().Master(Ordinary),
        Clip.QuestDone => new Mix(1.1).Play(Flute, "G5 A5 C6 - E6 - -", 0.075).Play(Harp, "C5 . E5 . G5+C5", 0.075, gain: 0.6)
            .InHall().Master(Ordinary),
        Clip.GetCoin => new Mix(0.45).Play(Bell, "G6 E6 C7", 0.035).Add(Noise(6000, 5000, 0.03), gain: 0.3).Master(Frequent),
        Clip.GetCrystal => new Mix(0.8).Play(Bell, "D6 A6 E7 A6+D7", 0.06).InHall(0.6f).Master(Frequent),
        _ => null,
    };

    /// <summary>A lock that snaps and a lid that creaks.</summary>
    static Mix Unlatch(double seconds) =>
        new Mix(seconds).Add(Drums.Block).Add(Drums.Tom, at: 0.05).Add(Glide(110, 196, 0.22, 0.85, wobbleHertz: 38), 0.07, 0.4);
}
