/*
 * Fills the list on start with one row per news entry, each given its position in News.newsList,
 * or turns to the empty page when there are none.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>The list of news.</summary>
public sealed partial class uNews : BaseUI
{
    const int EmptyPage = 1;

    protected override void OnStarted()
    {
        base.OnStarted();
        if (News.newsList.Length == 0)
        {
            pc.selectedIndex = EmptyPage;
            return;
        }
        for (var position = 0; position < News.newsList.Length; position++)
            Content.Add(new NewsItem(position));
        Utils.FirebaseScreenName("News");
    }
}
