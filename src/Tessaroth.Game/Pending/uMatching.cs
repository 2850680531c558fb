/*
 * Takes the matched opponent and returns an already completed task.
 */
namespace Tessaroth.Game.Lobby;

public partial class uMatching
{
    public Task OnBattleMatched(User user) => Task.CompletedTask;
}
