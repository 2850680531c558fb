/*
 * Decodes the Ogg files in the content folder with NVorbis and checks loudness, length and how the
 * loops join. Both tests get their samples from FirstChannel, which also checks the rate and that
 * the file decodes to its full length.
 */
using NVorbis;
using Tessaroth.Game.Ui;

namespace Tessaroth.Game.Tests;

/// <summary>Checks the committed sound files as the game's decoder hears them.</summary>
public class AudioFileTests
{
    const int SampleRate = 44100;
    const float QuietestPeak = 0.05f;
    const float LoudestPeak = 0.8f;

    [Fact]
    public void Every_clip_is_audible_and_leaves_headroom() =>
        Assert.All(Enum.GetValues<Clip>(), clip => Assert.InRange(FirstChannel($"sfx/{clip}").Max(Math.Abs), QuietestPeak, LoudestPeak));

    [Theory]
    [InlineData("music/bgmLobby", 45)]
    [InlineData("music/bgmBattle", 45)]
    [InlineData("music/bgmCoop", 45)]
    [InlineData("sfx/Laser", 1)]
    public void A_loop_is_long_enough_and_joins_without_a_click(string name, int seconds)
    {
        var samples = FirstChannel(name);

        Assert.True(samples.Length >= seconds * SampleRate);
        Assert.InRange(samples.Max(Math.Abs), QuietestPeak, LoudestPeak);
        // In a loop the first sample follows the last, and a larger jump between them is heard as
        // a click.
        Assert.InRange(samples[0] - samples[^1], -0.02f, 0.02f);
    }

    static float[] FirstChannel(string name)
    {
        using var reader = new VorbisReader(Path.Combine(ContentFolder.Root, "audio", name + ".ogg"));
        Assert.Equal(SampleRate, reader.SampleRate);
        // TotalSamples counts for one channel, while the buffer interleaves them: in stereo the
        // first channel is at 0, 2, 4.
        var samples = new float[reader.TotalSamples * reader.Channels];
        Assert.Equal(samples.Length, reader.ReadSamples(samples, 0, samples.Length));
        return [.. samples.Where((_, index) => index % reader.Channels == 0)];
    }
}
