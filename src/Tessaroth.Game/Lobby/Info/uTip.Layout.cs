/*
 * Lays out the tip strip: two labels at the same spot in a clipped panel, so that one can slide in
 * while the other leaves, above a pager.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uTip
{
    readonly LocalLabel text = TipLabel(), text2 = TipLabel().Hidden(), lPage = Kit.Heading();

    public uTip() => this.Spaced(30).AddAll(
        new Panel(Theme.Well, text, text2).Named("BG").Tall(460).Clipped(Theme.Radius),
        Kit.Pager(lPage.Wide(300), Left, Right));

    static LocalLabel TipLabel() => Kit.Body().Font(Theme.HeadingSize).Named("Text").Sized(1080, 400).At(0, 0);
}
