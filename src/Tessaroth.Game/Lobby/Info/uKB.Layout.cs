/*
 * Builds the page with four tabs over a single list, whose content OnSelectPage replaces.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uKB
{
    readonly Column Content = Kit.Column();
    readonly Node pAllRead = Kit.Empty("kb.allRead", "book").Backdrop().Hidden();
    readonly ScrollList list;

    public uKB()
    {
        // The order must match NewPage to MonsterPage, because OnSelectPage receives the tab's
        // index.
        var tabs = Kit.TabBar(Kit.Tab("kb.new", EBadge.KB), Kit.Tab("kb.all"), Kit.Tab("kb.cards"), Kit.Tab("kb.monsters"));
        tabs.onValueChanged += OnSelectPage;
        AsPage(Kit.Page("home.knowledgebase", tabs, list = Kit.List(content: Content).Holding(pAllRead)));
    }
}
