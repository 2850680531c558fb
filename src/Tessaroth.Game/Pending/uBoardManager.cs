/*
 * Takes the other side's finished drags and completes at once.
 */
namespace Tessaroth.Game.Battle;

public partial class uBoardManager
{
    public Task ProcessRemoteDragEnd(int tick, EAttr[,]? board) => Task.CompletedTask;
}
