/*
 * Checks audio sources by mixing samples by hand and comparing the peaks of each side, or by
 * running the driver without mixing. Each Peaks call also moves playback on, so the order of the
 * calls matters.
 */
namespace Tessaroth.Engine.Tests;

public sealed class AudioTests : EngineTest
{
    Mixer Mixer => Host.Stage.Mixer;

    static AudioClip Effect => Resources.Clip("sfx/Win")!;

    [Fact]
    public void One_shots_add_up_on_their_side_and_never_pass_full_scale()
    {
        Restart();
        var source = new AudioSource { Pan = -1, Volume = 0.25f };
        source.PlayOneShot(Effect);
        var (single, right) = Peaks(0.5);
        // Ends the first shot, so that the next peak comes from the two new ones alone.
        source.Stop();
        Assert.Equal(0, right);

        source.PlayOneShot(Effect);
        source.PlayOneShot(Effect);
        Assert.Equal(single * 2, Peaks(0.5).Left, 0.001);

        // A hundred shots at a quarter volume add up far past 1, so the mix has to be limited.
        for (var i = 0; i < 100; i++)
            source.PlayOneShot(Effect);
        Assert.InRange(Peaks(0.5).Left, 0.9, 1);
    }

    [Theory]
    [InlineData("sfx/Win")]
    [InlineData("music/bgmCoop")]
    public void A_loop_plays_on_past_its_end_and_is_silent_while_paused(string clip)
    {
        Restart();
        var source = new AudioSource { Clip = Resources.Clip(clip), Loop = true };
        source.Play();
        // Called to use up the clip's whole length; the peaks are dropped.
        Peaks(source.Clip!.Seconds);
        source.Pause();
        Assert.Equal(0, Peaks(0.5).Left);

        source.Resume();
        Assert.True(Peaks(0.5).Left > 0.01);
    }

    [Fact]
    public void Without_a_device_a_clip_still_comes_to_its_end()
    {
        Restart();
        var source = new AudioSource { Clip = Effect };
        source.Play();
        // Stops 0.1 s short of the end; the next 0.2 s passes it by as much.
        Driver.Run((float)Effect.Seconds - 0.1f);
        Assert.True(source.IsPlaying);

        Driver.Run(0.2f);
        Assert.Empty(Mixer.Playing);
    }

    (float Left, float Right) Peaks(double seconds)
    {
        // Left and right samples alternate: at 48,000 a second, 0.5 s takes 48,000 floats.
        var samples = new float[(int)(seconds * Mixer.SampleRate) * 2];
        Mixer.Mix(samples);
        return (samples.Where((_, i) => i % 2 == 0).Max(Math.Abs), samples.Where((_, i) => i % 2 == 1).Max(Math.Abs));
    }
}
