/*
 * Holds factories for the matching and friend dialogs; each call of a returned function builds a
 * new one.
 */
namespace Tessaroth.Game.Ui;

public static partial class uRef
{
    public static Func<uMatching> matching => () => new();
    public static Func<uFriendBattle> friendBattle => () => new();
    /// <summary>
    /// The constructor needs the mode to lay out the popup, hence one factory for each mode.
    /// </summary>
    public static Func<uFriendBattleRecv> friendBattleRecvCoop => () => new(EGame.Coop);
    public static Func<uFriendBattleRecv> friendBattleRecvTraining => () => new(EGame.Training);
    public static Func<uAddUser> AddUser => () => new();
}
