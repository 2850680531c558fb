/*
 * Shows the card screens: the list, the blessing, a rank-up, single cards and wildcards. The
 * starter chest is bought first, since a new player needs spare copies before a card can rank up.
 */
namespace Tessaroth.Journeys;

public sealed class CardTour : ITour
{
    const int SupportCard = 47, LongestDescription = 44;

    public void Walk(Player player)
    {
        player.OpenShop();
        player.Buy(EShop.Special, Player.StarterChest);
        player.Tap("tabCard");
        player.Capture<uCard>();
        player.Tap("btnBlessInfo");
        player.Capture<uBlessingDlg>();
        player.Back();

        // First throws if no held card has enough copies, so this step cannot move above the
        // purchase.
        RankUp(player, CardManager.myCard.First(held => held.HasCopiesForRankUp).card.id);

        player.OpenCard(SupportCard);
        player.Capture<uCardInfo>("support");
        player.Back();
        player.Tap("filter-dark");
        player.OpenCard(LongestDescription);
        player.Tap("card.nextLevel");
        player.Capture<uCardInfo>("missing");
        player.Back();

        // Wildcards are set directly on the client; their icon is waited for before it is tapped.
        CardManager.SetWildcardCount(ERarity.rare, 12);
        player.Tap(player.WaitFor<uWildCardIcon>());
        player.Tap("ok");
        player.Capture<uCard>("wildcards");
        player.Tap("tabBattle");
    }

    static void RankUp(Player player, int cardId)
    {
        player.OpenCard(cardId);
        player.Tap("card.nextRank");
        player.Capture<uCardInfo>();
        player.Tap("btnRankup");
        player.WaitFor<uRankUp>();
        // Lets the rank-up play on before its picture is taken.
        player.Run(1.5f);
        player.Capture<uRankUp>();
        player.Tap("btnRankUpDone");
        player.Tap("uCardInfo/btnClose");
    }
}
