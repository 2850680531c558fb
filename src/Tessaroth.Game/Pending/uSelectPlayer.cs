namespace Tessaroth.Game.Lobby;

public partial class uSelectPlayer
{
    public User? player1, player2;
    public readonly TaskCompletionSource<bool> tsc = new();
    public void Close() { }
}
