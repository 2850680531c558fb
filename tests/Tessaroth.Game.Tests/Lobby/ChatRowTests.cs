/*
 * Checks how a chat row draws the decks of a posted battle result.
 */
using Tessaroth.Game.Data;
using Tessaroth.Game.Lobby;
using Tessaroth.Game.Session;
using Tessaroth.Game.Ui;
using Tessaroth.Rules.Battle;

namespace Tessaroth.Game.Tests;

public sealed class ChatRowTests : UiTest
{
    [Fact]
    public void A_posted_result_shows_the_cards_this_game_knows_and_leaves_no_gap_for_the_others()
    {
        var msg = new ChatMsg();
        msg.initBattleResult(
            User.AddUser(906, "Keen"), User.AddUser(907, "Rook"), EGame.Training, [3, 4000, 7], [0, 1, 2, 3, 4, 5],
            EBattleResult.Win, 0);

        var row = Show(new uChatItem(EChatItem.chatItemBattleResult, msg));

        // Hidden icons are skipped. The unknown id 4000 vanishes, and the second deck stops at
        // five cards, so its 5 is not shown.
        int[] shown = [.. row.Descendants<CardIcon>().Where(icon => icon.IsActiveInTree).Select(icon => icon.cardId)];
        Assert.Equal([3, 7, 0, 1, 2, 3, 4], shown);
    }
}
