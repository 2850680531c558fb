namespace Tessaroth.Game.Session;

public partial class FriendBattle;
