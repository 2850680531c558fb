/*
 * Plays through the news, the knowledge base and the tips that open from the lobby menu. Each
 * journey enters the lobby, opens one screen and pages through it, past the end of its list and
 * round again. The news entries are planted by the journey; articles and tips are the game's own.
 */
namespace Tessaroth.Journeys;

public sealed class InfoJourneys : Journey
{
    [Fact]
    public Task News_is_read_by_position_whatever_its_ids() => world.Play(static player =>
    {
        player.EnterLobby();
        News.InitNews(new() { news = [Entry(70, "First", ""), Entry(0, "Second", "https://tessaroth.example/second")] });
        // The row found first opens the last entry as "2/2", although its id is 0. Next then wraps
        // to "First", whose empty link leaves no link button.
        player.OpenFromMenu("btnNews");
        player.Tap(player.WaitFor<NewsItem>());
        var reader = player.Capture<uNewsView>("link");
        Assert.Equal(("Second", "2/2"), (reader.lTitle.Text, reader.lPage.Text));
        player.Tap("btnLink");
        Assert.Equal("/second", Assert.Single(player.Host.OpenedUrls).AbsolutePath);

        player.Tap("btnNext");
        Assert.Equal("First", reader.lTitle.Text);
        Assert.Null(player.Find("btnLink"));
        player.Tap("btnPrev");
        Assert.Equal("Second", reader.lTitle.Text);

        static ServerNewsItem Entry(int id, string title, string link) => new() { id = id, link = link, en = new() { title = title } };
    });

    [Fact]
    public Task Paging_through_the_new_articles_reads_them_all() => world.Play(static player =>
    {
        player.EnterLobby();
        player.OpenFromMenu("btnKB");
        player.Tap(player.WaitFor<KBItem>(item => item.id == Knowledgebase.curList?[0]));
        var items = player.Shown.OfType<KBItem>().ToList();
        player.Tap("btnPrev");
        Assert.Equal([items[0], items[^1]], items.Where(item => !item.nfy.Active));

        // Opening the first article and wrapping back to the last has read two, so Count - 2 taps
        // remain: with five articles, pages 2, 3 and 4.
        for (var page = 2; page < items.Count; page++)
            player.Tap("btnPrev");
        Assert.False(Knowledgebase.GetBadge());
        player.Close<uKBView>();
        player.Tap("kb.all");
        player.Tap("kb.new");
        Assert.Empty(player.Capture<uKB>("read").Descendants<KBItem>());
    });

    [Fact]
    public Task The_tips_go_round_and_ignore_taps_while_they_slide() => world.Play(static player =>
    {
        player.EnterLobby();
        player.OpenFromMenu("btnTip");
        var strip = player.WaitFor<uTip>();
        var first = strip.id;
        for (var turn = 1; turn <= Tip.getTipCount(); turn++)
        {
            // The second tap lands during the slide. Were it obeyed, the strip would return to the
            // tip before and the text would lag behind first + turn.
            player.Tap("btnNext");
            player.Tap("btnPrev");
            player.RunUntil(() => !strip.inTransition, 1);
            Assert.Equal(Tip.getTip(first + turn), ((Label)player.WaitFor("BG/Text")).Text);
        }
    });
}
