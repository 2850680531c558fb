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
        PlayerContext.SetCurrency(ECurrency.ticket, 0);
        player.Tap("btnCoop");
        player.Capture<uAddTicket>();
        player.Back();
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
}
