/*
 * Renders each effect and music track in turn, encodes it, writes it under the content folder and
 * prints its length and levels. Write does this for both kinds; only music passes through Master
 * first.
 */
using System.ComponentModel;
using Tessaroth.Game.Ui;

namespace Tessaroth.Tools.Audio;

/// <summary>Synthesises all of the game's sound and prints the levels of each file.</summary>
sealed class AudioCommand : ICommand
{
    /// <summary>
    /// The peak ceiling can hold a track below this: at loudness -20 and peak -8 it needs 5 dB but
    /// gets 4, ending at -16.
    /// </summary>
    const double MusicLoudness = -15;
    const int EffectQuality = 5;
    const int MusicQuality = 3;

    public string Name => "audio";

    public string Summary => "Synthesises the effects and the music into content/audio (needs oggenc).";

    public int Run(string[] args)
    {
        // A missing encoder shows up in the first Encode, before any file is written.
        try
        {
            foreach (var clip in Enum.GetValues<Clip>())
                Write($"sfx/{clip}", SoundEffects.Record(clip), EffectQuality);
            WriteMusic("bgmLobby", Soundtrack.Lobby());
            WriteMusic("bgmBattle", Soundtrack.Battle());
            WriteMusic("bgmCoop", Soundtrack.Coop());
            return 0;
        }
        catch (Win32Exception error)
        {
            Console.Error.WriteLine($"oggenc could not be run; install vorbis-tools. {error.Message}");
            return 1;
        }
    }

    static void WriteMusic(string name, Song song) => Write($"music/{name}", song.Record().Master(MusicLoudness), MusicQuality);

    static void Write(string name, Mix mix, int quality)
    {
        AtomicFile.WriteAllBytes(Path.Combine(ContentFolder.Root, "audio", name + ".ogg"), OggEncoder.Encode(mix, quality));
        Console.WriteLine(
            $"{name,-24}{mix.Seconds,6:F2} s   loudness {Meter.Loudness(mix.Channels),5:F1} dB   peak {Meter.Peak(mix.Channels),5:F1} dB");
    }
}
