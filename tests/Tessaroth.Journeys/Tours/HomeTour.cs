/*
 * Captures the battle tab and what opens from it: the lobby menu, deck editing, the ticket offer,
 * matchmaking, friend battles and finally the look of a far advanced account. Each step closes its
 * dialogs, because the next one taps the lobby's buttons again. LookAsVeteran has to stay last,
 * since it overwrites cards and currencies and does not put them back.
 */
namespace Tessaroth.Journeys;

public sealed class HomeTour : ITour
{
    public void Walk(Player player)
    {
        player.Capture<uBattle>();
        player.Capture<uMain>();
        player.Tap("btnMenu");
        player.Capture<uLobbyMenu>();
        player.Back();

        EditDeck(player);
        RunOutOfTickets(player);
        WaitForOpponent(player);
        MeetAnotherPlayer(player);
        LookAsVeteran(player);
    }

    static void EditDeck(Player player)
    {
        player.Tap("btnPVP");
        player.Capture<uBattleDlg>();
        player.Tap("slot2");
        player.Tap("uBattleDlg/water");
        player.Capture<uBattleDlg>("gap");
        player.Tap("btnClose");
    }

    static void RunOutOfTickets(Player player)
    {
        // With no tickets left, the co-op button brings up the offer to get more.
        PlayerContext.SetCurrency(ECurrency.ticket, 0);
        player.Tap("btnCoop");
        player.Capture<uAddTicket>();
        player.Back();
        // The battle dialog has to be gone too, or the next step's tap on btnPVP could come while
        // it is still closing.
        player.WaitUntilGone<uBattleDlg>();
    }

    static void WaitForOpponent(Player player)
    {
        player.Tap("btnPVP");
        player.Tap("btnPlay");
        player.Capture<uMatching>();
        player.Tap("uMatching/btnClose");
        player.WaitForLobby();
    }

    // A tour has one player, so the other is made up; HomeJourneys plays these screens between two.
    static void MeetAnotherPlayer(Player player)
    {
        var other = User.AddUser(long.MaxValue, "Marigold");
        // The popup is created directly and given its user, in place of a search for a real
        // player.
        Utils.Instantiate(uRef.AddUser).user = other;
        player.Capture<uAddUser>();
        player.Back();
        Utils.Instantiate(uRef.friendBattle).user = other;
        player.Capture<uFriendBattle>();
        player.Tap("uFriendBattle/btnClose");
        // Calls the client's handler for an incoming invitation directly, with a made-up battle,
        // so the receiving screen opens without a sender.
        Comm.nfyReqFriendBattle(new FriendBattle { game = EGame.Coop, gamePlayer = new() { user = other, deck = [5, 6, 7, 8, 9] } });
        player.Capture<uFriendBattleRecv>();
        player.Tap("btnDecline");
        player.WaitForLobby();
    }

    static void LookAsVeteran(Player player)
    {
        // Gives the player every card in the table at rank 15, with no spare copies.
        foreach (var card in CardManager.cardStuffs)
            CardManager.SetCard(card.id, rank: 15, count: 0);
        CardManager.favId = CardManager.cardStuffs[^1].id;
        BattlePass.bHavePremium = true;
        PlayerContext.SetCurrency(ECurrency.coin, 1_234_567);
        PlayerContext.SetCurrency(ECurrency.crystal, 98_765);
        PlayerContext.SetCurrency(ECurrency.trophy, 4321);
        PlayerContext.SetCurrency(ECurrency.ruby, 120);
        // The values were changed behind the open page, which gets a second to show them before
        // its picture.
        player.Run(1);
        player.Capture<uMain>("veteran");
        player.Tap("btnCoop");
        player.Capture<uBattleDlg>("veteran");
        player.Back();
    }
}
