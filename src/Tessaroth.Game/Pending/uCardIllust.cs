/*
 * Shows a card's illustration, looked up whenever cardId is assigned.
 */
namespace Tessaroth.Game.Lobby;

public partial class uCardIllust : Image
{
    public int cardId { set => Sprite = Utils.GetCardIllust(value); }
}
