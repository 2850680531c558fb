/*
 * Builds a popup with one row per screen. Each row holds a factory, not a finished screen, so the
 * screen is created only when its row is tapped.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>The screens that are needed too rarely for a button of their own. Choosing one closes the menu.</summary>
public sealed class uLobbyMenu : BaseUI
{
    public uLobbyMenu() => AsPopup(Kit.Popup("home.menu",
        Kit.Column(
            Entry("btnNews", "news", "home.news", uRef.news),
            Entry("btnKB", "book", "home.knowledgebase", uRef.knowledgebase).Badged(EBadge.KB),
            Entry("btnTip", "tip", "home.tips", uRef.tips),
            Entry("btnCommunity", "community", "home.community", uRef.community),
            Entry("btnSetting", "settings", "home.settings", uRef.setting))).Wide(1060));

    /// <summary>
    /// An instance method because the tap destroys this menu. The menu goes first and the chosen
    /// screen is created after it, so the two are not open together.
    /// </summary>
    KyvButton Entry([NodeName] string name, string icon, [TextKey] string key, Func<Node> template) =>
        Kit.Tappable(Kit.ListRow(Kit.Icon(icon, 130), Kit.Heading(key).Left().Grow(), Kit.Icon("arrowRight", 64)).Spaced(30))
            .Named(name).OnTap(() =>
            {
                Destroy();
                Utils.Instantiate(template);
            });
}
