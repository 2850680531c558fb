/*
 * Builds the news reader: a header row with picture and title, the scrolling text, a link row and
 * the pager. Show fills them anew for each entry.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uNewsView
{
    /// <summary>The list is as tall, so that the reader covers it.</summary>
    public const float PopupHeight = 1500;

    public readonly LocalLabel lTitle = Kit.Heading().Left().Wrapping(), lPage = Kit.Heading();

    readonly Image icon = Kit.Picture(180);
    readonly LocalLabel lContent = Kit.Body().Font(Theme.ReadingSize).Left();
    /// <summary>
    /// OnClickLink opens exactly what this label says, so its text must stay the bare link.
    /// </summary>
    readonly LocalLabel lLink = Kit.Caption().Left().Colored(Theme.Info);
    /// <summary>
    /// Hidden until Show meets an entry that has a link.
    /// </summary>
    readonly KyvButton btnLink;
    readonly ScrollList page;

    public uNewsView() => AsPopup(Kit.Popup("home.news",
        Kit.ListRow(icon, lTitle.Grow()).Styled(Theme.RowHighlight).Padded(30).Spaced(30),
        page = Kit.List(content: Kit.Column(lContent).Padded(30)),
        btnLink = Kit.Tappable(Kit.ListRow(Kit.Icon("link"), lLink.Grow())).Named("btnLink").OnTap(OnClickLink).Hidden(),
        Kit.Pager(lPage.Wide(300), Prev, Next)).Tall(PopupHeight));
}
