/*
 * Matches two players through the server and checks that a drag made on one screen ends in the
 * same tiles on the other, with notes passing the pictures across and keeping the two in step.
 */
using static Tessaroth.Journeys.BattleStage;

namespace Tessaroth.Journeys;

public sealed class NetworkBattleJourneys() : Journey(aiMatchDelay: 600)
{
    [Fact]
    public Task A_drag_by_pointer_is_replayed_and_resolved_alike_on_the_other_screen() => world.PlayTogether(
        static alice =>
        {
            var own = Enter(alice).bm[0];
            alice.PlayBestMove(maxCombo: 3);
            alice.WaitUntil(() => Core.myBd.reservedLevelup is { boardUsed: true } && own.boardState == EBoardState.None);
            alice.Notes.Write("pictures", string.Join<Sprite?>(' ', own.Pictures()));
            // Alice stays until Bob has compared; he waits for the offline label only after that,
            // when she is free to leave.
            alice.WaitForNote("compared");
        },
        static bob =>
        {
            var other = Enter(bob).bm[1];
            var watch = new CascadeWatch(other);
            bob.WaitUntil(() => watch.Look() == 1);
            Assert.Equal(bob.WaitForNote("pictures"), string.Join<Sprite?>(' ', other.Pictures()));
            bob.Notes.Write("compared");
            bob.WaitFor<Label>(label => label.Text == "offline".ToLocal());
            bob.Shoot("offline");
        });

    static uBattleManager Enter(Player player)
    {
        player.EnterLobby();
        player.Host.RunsInRealTime = true;
        return player.StartBattle();
    }
}
