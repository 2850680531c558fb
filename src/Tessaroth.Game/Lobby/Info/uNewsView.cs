/*
 * Pages through News.newsList by position. OnStarted shows the entry whose position was put in id
 * beforehand; Next and Prev work out the neighbouring position and hand it to Show, which stores
 * it and redraws the reader.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>Shows one news entry at a time.</summary>
public sealed partial class uNewsView : BaseUI
{
    /// <summary>The position of the entry shown.</summary>
    public int id { get; set; }

    static int Count => News.newsList.Length;

    /// <summary>
    /// Wraps at the ends: with 3 entries, Next goes from 2 to 0, and Prev from 0 to 2.
    /// </summary>
    public void Next() => Show(id + 1 < Count ? id + 1 : 0);

    public void Prev() => Show(id > 0 ? id - 1 : Count - 1);

    public void OnClickLink() => Device.OpenUrl(lLink.Text);

    protected override void OnStarted()
    {
        base.OnStarted();
        Show(id);
        Utils.FirebaseScreenName("NewsView");
    }

    void Show(int position)
    {
        id = position;
        // A position outside the list, such as any position in an empty one, leaves the controls
        // as they were.
        if (News.newsList.ElementAtOrDefault(id) is not { } entry)
            return;
        (icon.Sprite, lTitle.Text, lContent.Text) = (NewsItem.IconOf(entry), entry.title, entry.text);
        (btnLink.Active, lLink.Text) = (!string.IsNullOrEmpty(entry.link), entry.link);
        lPage.Text = $"{id + 1}/{Count}";
        page.ScrollToStart();
        page.Content.TweenAlpha(1, 0.2f).From(0);
    }
}
