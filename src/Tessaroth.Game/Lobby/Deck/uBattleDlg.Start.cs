/*
 * Starts the battle with the chosen deck. OnStartClick refuses an incomplete deck, stores a full
 * one in its row of CardManager.decks, and then goes by mode and dlgType: the tower prepares its
 * floor, while the rest post, answer or queue. These report success as a bool, and only true
 * closes the dialog.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uBattleDlg
{
    public async Task OnStartClick()
    {
        if (!IsFull)
        {
            GUIManager.ShowToast("errDeckNotFull".ToLocal());
            return;
        }

        int[] deck = [.. cardIcons.Select(slot => slot.cardId)];
        foreach (var (slot, cardId) in deck.Index())
            CardManager.decks[(int)deckIdPos, slot] = cardId;

        if (game == EGame.Tower)
            StartFloor(deck);
        else if (await AskForBattle(deck))
            Close();
    }

    static void StartFloor(int[] deck)
    {
        // The tower deck is also written to the preferences, unlike those of the other modes here.
        Prefs.SetInts(CardManager.TowerDeckKey, deck);
        TowerManager.PrepareBattle(deck);
    }

    /// <summary>
    /// Normal and FriendBattle both fall through to StartMatching, which tells them apart by
    /// userId.
    /// </summary>
    Task<bool> AskForBattle(int[] deck) => dlgType switch
    {
        DlgType.Clan => PostToClan(deck),
        DlgType.ClanReply => Comm.ChatJoinBattle(game, deck, userId),
        DlgType.FriendBattleReply => Comm.ReqFriendBattleReqReply(game, deck, userId, accept: true),
        _ => StartMatching(deck),
    };

    Task<bool> PostToClan(int[] deck)
    {
        var request = new ChatMsg { timeST = QarnDateTime.NowSecTime };
        request.initRB(PlayerContext.player, deck, game);
        ChatManager.SendChat(request);
        // Sending gives no result to wait for, so the dialog closes at once.
        return Task.FromResult(true);
    }

    async Task<bool> StartMatching(int[] deck)
    {
        // Even if this dialog is closed meanwhile, the player is queued and needs the screen that can cancel that.
        var lobby = GUIManager.Current;
        // A userId of 0 is sent as null, meaning no particular opponent. The lobby was noted
        // before the wait, and if it is gone by now no matching screen is opened.
        if (!await Comm.BattleMatchStart(game, deck, userId == 0 ? null : userId) || lobby.IsDestroyed)
            return false;
        var matching = Utils.Instantiate(uRef.matching);
        (matching.deck, matching.game, matching.friendMatch) = (deck, game, userId != 0);
        return true;
    }
}
