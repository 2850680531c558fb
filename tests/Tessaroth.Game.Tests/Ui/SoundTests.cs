/*
 * Checks how AudioManager damps a clip that starts repeatedly within a short time, and how the
 * volume settings act on sounds and music. Playing lists the clips the host's mixer is sounding.
 */
using Tessaroth.Engine;
using Tessaroth.Game.Ui;

namespace Tessaroth.Game.Tests;

public sealed class SoundTests : UiTest
{
    IEnumerable<string> Playing => Host.Stage.Mixer.Playing.Select(clip => clip.Name);

    [Fact]
    public void Five_starts_of_a_clip_in_one_frame_fade_out_and_the_fifth_is_skipped()
    {
        // GetVolume is more than a query: each call counts as a start and lowers the next result
        // for that clip.
        Assert.Equal([1, 0.4f, 0.2f, 0.1f, 0], Enumerable.Range(0, 5).Select(_ => AudioManager.GetVolume(Clip.Attack)));
        for (var i = 0; i < 5; i++)
            AudioManager.PlaySFX(Clip.Kill);
        Assert.Equal(4, Playing.Count());

        Player.Run(0.06f);
        Assert.Equal(1, AudioManager.GetVolume(Clip.Attack));
    }

    [Fact]
    public void Once_the_loud_start_has_aged_out_the_next_is_damped_only_once()
    {
        AudioManager.GetVolume(Clip.Attack);
        Host.Step(TimeSpan.FromSeconds(0.03));
        AudioManager.GetVolume(Clip.Attack);
        Host.Step(TimeSpan.FromSeconds(0.02));
        // At 0.05 seconds the first start has aged out, but the one at 0.03 still counts, so the
        // next gets 0.4 and not 1.
        Assert.Equal([0.4f, 0.2f], [AudioManager.GetVolume(Clip.Attack), AudioManager.GetVolume(Clip.Attack)]);
    }

    [Fact]
    public void A_volume_of_zero_silences_is_stored_and_holds_back_new_music()
    {
        AudioManager.PlayLaser(0.5f, bPlayer: true);
        AudioManager.PlayMusic(uAudioRef.bgmLobby);
        AudioManager.SFXVolume = AudioManager.MusicVolume = 0;
        AudioManager.PlaySFX(Clip.Click);
        AudioManager.PlayMusic(uAudioRef.bgmBattle);
        Assert.Empty(Playing);
        Assert.Equal(0, Prefs.GetInt("SFX", 100));

        // Raising the volume starts the track requested last, not the lobby music that was playing
        // before.
        AudioManager.MusicVolume = 30;
        Assert.Equal(["music/bgmBattle"], Playing);
    }

    [Fact]
    public void Every_clip_has_a_sound() => Assert.All(Enum.GetValues<Clip>(), clip => Assert.NotNull(Utils.GetAudioClip(clip)));
}
