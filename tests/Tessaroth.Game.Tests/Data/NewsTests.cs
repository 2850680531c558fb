/*
 * Checks that news picks its language field by field: Korean has only a title here, so its body
 * comes from English, and Portuguese has no entry and takes both.
 */
using Tessaroth.Game.Data;
using Tessaroth.Game.Ui;

namespace Tessaroth.Game.Tests;

public class NewsTests : UiTest
{
    [Theory]
    [InlineData(ELanguage.korean, "소식", "Body")]
    [InlineData(ELanguage.japanese, "Title", "本文")]
    [InlineData(ELanguage.portugese, "Title", "Body")]
    public void News_follows_the_language_and_English_fills_each_gap(ELanguage language, string title, string text)
    {
        var item = new ServerNewsItem
        {
            en = new() { title = "Title", content = "Body" },
            ko = new() { title = "소식" },
            ja = new() { content = "本文" },
        };
        News.InitNews(new ServerNewsFile { news = [item] });

        // The language changes after the news is loaded, so texts must follow a later switch.
        Speak(language);

        Assert.Equal((title, text), (News.Get(0).title, News.Get(0).text));
    }
}
