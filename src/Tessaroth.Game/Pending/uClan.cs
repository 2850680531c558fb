/*
 * Declares the clan screen, whose tab handlers do nothing when called.
 */
namespace Tessaroth.Game.Lobby;

public partial class uClan : BaseUI
{
    public Node? CurrencyTop;
    public void OnClickTab(int index) { }
    public void OnDisabledClick(int index) { }
}
