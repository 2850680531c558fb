/*
 * Renders labels and drives a text field through EngineTest's host, then judges the pixels, the
 * fitted sizes or the field's text. Showing a node only places it on the stage; its glyphs are
 * looked up when the host steps or renders.
 */
namespace Tessaroth.Engine.Tests;

public sealed class TextTests : EngineTest
{
    [Theory]
    [InlineData("en", "Tiếng Việt, Português, Türkçe, Русский")]
    [InlineData("ja", "タイルをドラッグして連鎖")]
    [InlineData("ko", "타일을 끌어서 콤보")]
    [InlineData("zh-CN", "拖动方块连击")]
    [InlineData("zh-TW", "拖動方塊連擊")]
    [InlineData("en", "ภาษาไทย")]
    [InlineData("en", "اللغة العربية")]
    public void Every_script_has_its_glyphs_and_leaves_ink(string language, string text)
    {
        Show(new Label(text, 70) { Language = language });
        using var picture = Host.Render();

        Assert.True(picture.Pixels.Count(pixel => pixel.Red > 128) > 200);
    }

    [Fact]
    public void Han_characters_take_the_forms_of_the_language_when_its_face_shares_a_font_file_with_others()
    {
        // The system's faces for these three languages come from one collection; each draws these characters its own way.
        var drawn = new List<string>();
        // Simplified Chinese comes first and last, to show that the faces used in between do not
        // change what it draws.
        foreach (var language in new[] { "zh-CN", "zh-TW", "ko", "zh-CN" })
        {
            var label = Show(new Label("骨直角", 90) { Language = language });
            using var picture = Host.Render();
            // The red channel of the whole picture serves as a fingerprint, so two drawings are
            // equal only pixel for pixel.
            drawn.Add(string.Join(",", picture.Pixels.Select(pixel => pixel.Red)));
            label.Destroy();
        }

        Assert.Equal(3, drawn.Distinct().Count());
        Assert.Equal(drawn[0], drawn[3]);
    }

    [Fact]
    public void A_glyph_that_no_font_has_is_reported()
    {
        Show(new Label("\U0010fffd"));

        // U+10FFFD lies in a private use plane. The error comes out of the step, not out of making
        // the label.
        Assert.Contains("U+10FFFD", Assert.Throws<DriverException>(() => Host.Step()).Message);
    }

    [Theory]
    [InlineData("Drag a tile across the board to chain as many combos as you can")]
    [InlineData("タイルをドラッグして、できるだけ多くのコンボをつなげよう。")]
    [InlineData("Averyveryveryveryveryveryverylongword")]
    public void Wrapped_text_grows_downwards_and_shrinks_only_when_it_may_not(string text)
    {
        var label = Show(new Label(text, 60) { Wraps = true }.Wide(500));
        // At size 60 one line stays well under 150, so the text must have wrapped; the long word
        // without spaces has to break inside itself.
        Assert.True(label.Height >= 150);
        Assert.Equal(60, label.FittedFontSize);
        Assert.True(label.WorldTextBounds.Width <= 500.1f);

        // A height set by hand stops the growth, so the font gives way instead.
        label.Height = 100;
        Assert.InRange(label.FittedFontSize, 20, 59);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Colour_mark_up_is_read_only_by_a_label_that_asks_for_it(bool richText)
    {
        Show(new Label("a <color=#ff0000>red</color>", 90) { RichText = richText });
        using var picture = Host.Render();

        Assert.Equal(richText, picture.Pixels.Any(pixel => pixel is { Red: > 200, Green: < 50 }));
    }

    [Fact]
    public void A_field_edits_whole_characters_within_its_limit()
    {
        var field = Show(new TextField(new Label()) { CharacterLimit = 6 }.Sized(600, 130));
        var submitted = new List<string>();
        field.Submitted += submitted.Add;

        // The line break is dropped and 𠮷, two UTF-16 units, goes with one Backspace, leaving
        // "abc" with the caret before c. Composed text shows in the label but not yet in Text.
        Driver.Type(field, "ab\n𠮷c");
        Driver.Press(Key.Left);
        Driver.Press(Key.Backspace);
        Host.Stage.Input.TextComposed("に");
        Host.Step();
        Assert.Equal(("abc", "abにc"), (field.Text, field.Label.Text));

        Host.Clipboard = "12345";
        // Three characters are held and six allowed, so only "123" of the clipboard goes in at the
        // caret. After Enter and a tap elsewhere, typing no longer reaches the field.
        Driver.Press(Key.Paste);
        Driver.Press(Key.Enter);
        Driver.Tap(new Vector2(0, 900));
        Driver.Type("lost");
        Assert.Equal(["ab123c"], submitted);
        Assert.Equal("ab123c", field.Text);
    }
}
