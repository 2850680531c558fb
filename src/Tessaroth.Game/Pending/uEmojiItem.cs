/*
 * Carries an emoji's id and a battle flag on a node.
 */
namespace Tessaroth.Game.Lobby;

public partial class uEmojiItem : Node
{
    public int id;
    public bool bBattle;
}
