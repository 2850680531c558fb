/*
 * Exercises engine services through the host that EngineTest supplies: stored settings, links,
 * content lookup and the colours a subtree inherits. Settings pass through the file on disk, which
 * Restart makes Prefs read again. Links and colours are judged by what reaches the host, its
 * OpenedUrls and its rendered pixels.
 */
namespace Tessaroth.Engine.Tests;

public sealed class ServiceTests : EngineTest
{
    [Fact]
    public void Settings_outlast_a_restart()
    {
        Restart();
        Prefs.SetInts("deck", [4, -1, 7]);
        Prefs.SetLong("time", long.MaxValue);
        Restart();

        Assert.Equal([4, -1, 7], Prefs.GetInts("deck"));
        // A stored long.MaxValue does not fit an int, so GetInt falls back to the given 5, just as
        // for an absent key.
        Assert.Equal((long.MaxValue, 5, 5), (Prefs.GetLong("time"), Prefs.GetInt("time", 5), Prefs.GetInt("absent", 5)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Music\": \"3")]
    [InlineData("[1, 2]")]
    [InlineData("{\"Music\": {}}")]
    public void An_unreadable_settings_file_counts_as_empty(string rubbish)
    {
        File.WriteAllText(Path.Combine(DataPath, "settings.json"), rubbish);
        Restart();

        Assert.Equal(50, Prefs.GetInt("Music", 50));
    }

    [Theory]
    [InlineData("https://example.com/news?id=1", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("example.com", false)]
    [InlineData(null, false)]
    public void Only_web_addresses_are_opened(string? link, bool opens)
    {
        Host.Step();
        Device.OpenUrl(link);

        Assert.Equal(opens, Host.OpenedUrls.Count == 1);
    }

    [Fact]
    public void Resources_are_found_only_inside_the_content()
    {
        Assert.NotNull(Resources.FindSprite("Sprites/tile/fire"));
        // This path leads back to the picture found above, so null here means that the ".." itself
        // is refused.
        Assert.Null(Resources.FindSprite("UI/../Sprites/tile/fire"));
        Assert.Null(Resources.Text("../global.json"));
        Assert.Null(Resources.Text(Path.Combine(ContentFolder.Parent, "global.json")));
    }

    [Fact]
    public void Tint_opacity_and_greyness_reach_the_pictures_of_a_subtree()
    {
        var group = Show(new Node(new Panel(new Box(new Color(1, 0.5f, 0))).Sized(400)) { Tint = new Color(1, 1, 1), Alpha = 0.5f });
        // Half opacity over black: 255 becomes 128, and the green of 0.5 becomes 64.
        Assert.Equal((128, 64, 0), Centre());

        (group.Alpha, group.Tint) = (1, new Color(0, 1, 1));
        Assert.Equal((0, 128, 0), Centre());

        group.Add(new Image("Sprites/tile/water").Sized(1000));
        (group.Tint, group.Grayscale) = (Color.White, true);
        var (red, green, blue) = Centre();
        // Grey means equal channels; red above zero rules out an empty black pixel.
        Assert.True(red > 0 && red == green && green == blue);

        (int, int, int) Centre()
        {
            using var picture = Host.Render();
            var pixel = picture.GetPixel(270, 480);
            return (pixel.Red, pixel.Green, pixel.Blue);
        }
    }
}
