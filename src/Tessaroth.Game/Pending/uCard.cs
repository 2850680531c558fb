namespace Tessaroth.Game.Lobby;

public partial class uCard : BaseUI
{
}
