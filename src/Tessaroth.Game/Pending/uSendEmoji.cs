/*
 * Carries a flag and a callback that may be null for its user to set.
 */
namespace Tessaroth.Game.Lobby;

public partial class uSendEmoji : BaseUI
{
    public bool bBattle;
    public delegateI? callback;
}
