/*
 * Builds the news popup with two pages: first the list, then the notice that EmptyPage selects.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uNews
{
    readonly Column Content = Kit.Column();
    readonly PageControl pc;

    public uNews() => AsPopup(Kit.Popup("home.news",
        pc = new PageControl(Kit.List(content: Content), Kit.Empty("news.empty", "news").Styled(Theme.Well)).Grow())
        .Tall(uNewsView.PopupHeight));
}
