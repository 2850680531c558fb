/*
 * Looks up the entry by id and builds a row with its icon, date and title. A tap passes the same
 * id to the news view, which therefore depends on the id still meaning the same entry.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>A headline, which opens its entry.</summary>
public sealed class NewsItem : Node
{
    public NewsItem(int id)
    {
        this.id = id;
        var entry = News.Get(id);
        var row = Kit.ListRow(
            new Image(IconOf(entry)).Named("icon").Sized(180),
            Kit.Column(
                Kit.Caption().Named("lDate").Left().Colored(Theme.Gold).Saying(Utils.SecTimeToDate(entry.stDate)),
                Kit.Heading().Named("lTitle").Left().Wrapping().Saying(entry.title)).Spaced(Theme.SmallGap).Grow(),
            Kit.Icon("arrowRight", Theme.SmallIconSize));
        Add(Kit.Tappable(row.Padded(30, 40).Spaced(30)).FillWidth().OnTap(ShowNews));
    }

    /// <summary>The entry's position in the list. The id in the downloaded file may be anything.</summary>
    public int id { get; }

    /// <summary>
    /// The picture depends only on the type of the entry, and a type not listed gets the general
    /// icon.
    /// </summary>
    public static Sprite? IconOf(News entry) => Resources.Sprite(entry.newsType switch
    {
        ENews.Update => "UI/Icon/newsUpdate",
        ENews.News => "UI/Icon/newsNews",
        ENews.Season => "UI/Icon/newsSeason",
        _ => "UI/Icon/news",
    });

    public void ShowNews() => Utils.Instantiate(uRef.newsView).id = id;
}
