/*
 * Opens the screens behind the harness menu, which the game offers under the --harness option, and
 * checks that a saved battle can be taken back. Opens taps an operation, waits for its screen,
 * lets it play and destroys it, so that the next one starts from a clear lobby. Press reopens the
 * menu first because each operation is chosen from it.
 */
namespace Tessaroth.Journeys;

public sealed class HarnessJourneys : Journey
{
    [Fact]
    public Task The_test_buttons_open_their_screens_and_take_a_battle_back_to_its_snapshot() => world.Play(static player =>
    {
        player.EnterLobby();
        player.Tap("btnHarness");
        player.Capture<uTest>();
        player.Tap("btnHarness");
        Opens<uGetItem>(player, "OnTestClick");
        Opens<uBoxOpen>(player, "ShowItemPopup");
        Opens<uRankUp>(player, "ShowRankUp");
        Opens<uArenaUp>(player, "ShowUserRankup");
        Opens<uArenaDown>(player, "ShowUserRankdown");
        for (var ending = 0; ending < 4; ending++)
            Opens<uGameEnd>(player, $"ShowGameEnd {ending}");

        player.StartBattle();
        player.Run(10);
        Press(player, "SaveSnapshot");
        var savedAt = GameCore.instance.gameTick;
        player.Run(10);
        Press(player, "LoadSnapshot");
        player.Run(1);
        // Run(10) has passed since the save, so a load that changed nothing would leave the tick
        // beyond the upper bound.
        Assert.InRange(GameCore.instance.gameTick, savedAt + 500, savedAt + 2000);
    }, "--harness");

    static void Press(Player player, [NodePath] string operation)
    {
        player.Tap("btnHarness");
        player.Tap(operation);
    }

    static void Opens<T>(Player player, [NodePath] string operation) where T : BaseUI
    {
        Press(player, operation);
        var screen = player.WaitFor<T>();
        player.Run(6);
        screen.Destroy();
    }
}
