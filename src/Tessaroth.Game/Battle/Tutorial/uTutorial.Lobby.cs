/*
 * Answers taps on the mask and plays the guest's side of the lobby steps on local data.
 * SetUpGuest, called when the overlay starts, gives the guest coins, a deck and the chest card.
 * OnClickMask then acts on the target that Highlight stored for the current step and mostly calls
 * Advance itself. RankUpLocally relies on the card id that an earlier cardIcon step left in
 * cardId.
 */
using static Tessaroth.Game.Battle.Tutorial;

namespace Tessaroth.Game.Battle;

// The lobby of the tutorial belongs to a local guest: nothing that is done here reaches the server.
public sealed partial class uTutorial
{
    const int GuestCoins = 30;
    const int ChestCoins = 20, ChestCard = 8, ChestCopies = 3;
    const int SetCardValue = 2;

    readonly Func<uRankUp> pfRankup = uRef.rankUp;
    Button? btnBase;
    KyvTabButton? tabBtnBase;
    CardIconMenu? iconBase;

    /// <summary>The card that the latest <see cref="EType.cardIcon"/> step chose.</summary>
    int cardId;

    /// <summary>Only shows the chest: the guest has had what is in it from the start.</summary>
    public static void SetChestResult()
    {
        List<Item> contents = [new(EItemType.coin, 0, ChestCoins), new(EItemType.card, ChestCard, ChestCopies)];
        Utils.ShowBoxOpen(Chest.TutorialId, null, contents).Forget();
    }

    public void OnClickMask()
    {
        // Taps during a step's delay or after the last step are dropped. A step whose target was
        // not found matches no case below, so it goes on waiting.
        if (!isReady || tut is not { } step)
            return;
        BaseUI.PlayClick();
        switch (step.type)
        {
            case EType.btnMask or EType.btnMaskNoAction when btnBase is { } button:
                cg.TweenAlpha(0, FadeOutSeconds);
                if (step.type == EType.btnMask)
                    button.PerformClick();
                // Cleared before Advance, which frames the next step at once if that has no delay
                // and may fill this field again.
                btnBase = null;
                Advance();
                break;
            case EType.tabBtn when tabBtnBase is { } tab:
                cg.TweenAlpha(0, FadeOutSeconds);
                tab.OnClick();
                tabBtnBase = null;
                Advance();
                break;
            // The popup moves the tutorial on when it closes.
            case EType.chestResult or EType.waitRankUp:
                (FindRecursive(step.key) as Button)?.PerformClick();
                break;
            case EType.cardIcon when iconBase is { } tile:
                tile.OnButtonClick();
                Advance();
                break;
            // The framed button is not clicked here; the rank-up is worked out locally in its
            // place.
            case EType.rankUp:
                RankUpLocally();
                Advance();
                break;
            case EType.setCard when iconBase is { } tile:
                tile.cardIcon.RaiseClick(SetCardValue);
                Advance();
                break;
        }
    }

    static void SetUpGuest()
    {
        PlayerContext.InitAndLogin(inTutorial: true).Forget();
        PlayerContext.SetCurrency(ECurrency.coin, GuestCoins);
        for (var id = 0; id < GamePlayer.DeckSize; id++)
        {
            CardManager.myCard[id].cardRank = 1;
            for (var row = EDeckIdPos.PvP; row <= EDeckIdPos.FriendTraining; row++)
                CardManager.decks[(int)row, id] = id;
        }
        // The first of the 3 copies gives rank 1, which leaves 3 - 1 = 2 as spares towards the
        // next rank.
        CardManager.SetCard(ChestCard, rank: 1, count: ChestCopies - 1);
    }

    void RankUpLocally()
    {
        var card = CardManager.myCard[cardId];
        // The cost depends on the card's present rank, so it is charged before the next line
        // raises that rank.
        PlayerContext.AddCurrency(ECurrency.coin, -CardManager.GetRankUpCost(cardId));
        (card.cardRank, card.count) = GameContext.Data.RankUp.RankUp(card.card.rarity, new(card.cardRank, card.count), wildcards: 0);
        // Read after the rank-up, because it is computed from the cards' current ranks.
        var criticalDamage = CardManager.GetCriticalDmg();
        PlayerContext.SetCurrency(ECurrency.critDmg, criticalDamage);
        // Setting cardRank and count on the entity raises nothing, so the listeners are told by
        // hand.
        CardManager.onCardChanged?.Invoke(cardId);
        PlayerContext.onChangeNum?.Invoke(ECurrency.critDmg, criticalDamage);
        Utils.Instantiate(pfRankup).cardId = cardId;
    }
}
