namespace Tessaroth.Game.Lobby;

public partial class uShop : BaseUI
{
}
