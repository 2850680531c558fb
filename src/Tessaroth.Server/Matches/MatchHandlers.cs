/*
 * Answers the lobby's requests to start, accept, decline or withdraw a battle. A request to battle
 * goes through Admit, which checks mode, deck, running battles and tickets and yields a
 * MatchRequest. The Matchmaker then pairs that request with a waiting one or keeps it waiting. The
 * replies carry no result: the match itself reaches the phone later as a pushed BattleMatchedNfy.
 * Withdrawing and declining skip Admit and act on the waiting requests alone.
 */
using QarnProto.Lobby.Battle;
using QarnProto.Lobby.Social;

namespace Tessaroth.Server;

/// <summary>Asking for a battle with a stranger, a friend or a clan member, and withdrawing or declining one.</summary>
sealed class MatchHandlers(
    ServerClock clock, Store store, Presence presence, Matchmaker matchmaker, Rooms rooms,
    ClanRoster roster, ClanChat chat, Profiles profiles)
    : IHandlers
{
    public void Register(Router router)
    {
        // One message type serves both searches, and the presence of a target player decides which
        // is meant.
        router.ForPlayer<BattleMatchMakingReq, BattleMatchMakingRes>((player, request) =>
            request.HasTargetPlayerIdx ? MeetFriend(player, request) : MeetStranger(player, request));
        router.ForSession<BattleMatchMakingCancelReq, BattleMatchMakingCancelRes>(Cancel);
        router.ForSession<FriendlyBattleInviteRefusalReq, FriendlyBattleInviteRefusalRes>(Decline);
        router.ForPlayer<ClanMemberBattleRequestReq, ClanMemberBattleRequestRes>(AskClan);
        router.ForPlayer<ClanMemberBattleEnterReq, ClanMemberBattleEnterRes>(AcceptFromClan);
        router.ForSession<ClanMemberBattleRequestCancelReq, ClanMemberBattleRequestCancelRes>(CancelInClan);
    }

    /// <summary>
    /// StrangerFor skips the player's own entry, so asking twice does not match players with
    /// themselves. The second request then replaces the first in Wait, and the delay until an AI
    /// battle starts anew.
    /// </summary>
    BattleMatchMakingRes MeetStranger(Player player, BattleMatchMakingReq message)
    {
        var request = Admit(player, MatchKind.Stranger, message.GameMode, message.CardDeck);
        if (matchmaker.StrangerFor(request) is { } stranger)
            matchmaker.Pair(stranger, request);
        else
            matchmaker.Wait(request);
        return new();
    }

    /// <summary>The same message invites a friend and accepts that friend's invitation.</summary>
    BattleMatchMakingRes MeetFriend(Player player, BattleMatchMakingReq message)
    {
        var friendId = message.TargetPlayerIdx;
        // FriendId must be set before Wait, because InvitationTo finds an invitation by that
        // field.
        var request = Admit(player, MatchKind.Friend, message.GameMode, message.CardDeck) with { FriendId = friendId };
        Require(store.Friendships.Has(player.Id, friendId), Social.NotExistsFriend);
        // Inviter and mode must both match. If the friend's open invitation is for Coop and this
        // message says Training, it is no acceptance but goes on below as a new invitation, with
        // the checks that apply to one.
        if (matchmaker.InvitationTo(player.Id) is { } invitation && invitation.PlayerId == friendId
            && invitation.Mode == request.Mode)
        {
            matchmaker.Pair(invitation, request);
            return new();
        }

        // A game holds one invitation at a time.
        var isFree = presence.IsOnline(friendId) && !rooms.IsInBattle(friendId) && matchmaker.InvitationTo(friendId) is null;
        // The player's own standing invitation to this friend counts as well, so a repeat is
        // refused until the first one has ended.
        Require(isFree, Social.FriendlyMatch_InvalidPlayer);
        matchmaker.Wait(request, new FriendlyBattleInviteRecvNfy
        {
            GameMode = request.Mode,
            ProfileInfo = profiles.Of(player),
            Cards = { Contender.Ranked(request.Deck, player.RankOf) },
        });
        return new();
    }

    /// <summary>With nothing open this is still fine: the game also cancels a request that the server has ended.</summary>
    BattleMatchMakingCancelRes Cancel(Session session, BattleMatchMakingCancelReq message)
    {
        // Naming the two kinds leaves a clan request standing, which has its own cancel message.
        matchmaker.Withdraw(session.PlayerId, MatchKind.Stranger, MatchKind.Friend);
        return new();
    }

    /// <summary>
    /// The inviter's id is compared so that a late refusal cannot hit a newer invitation from
    /// someone else. If nothing matches, the reply is the same and nothing changes.
    /// </summary>
    FriendlyBattleInviteRefusalRes Decline(Session session, FriendlyBattleInviteRefusalReq message)
    {
        if (matchmaker.InvitationTo(session.PlayerId) is { } invitation && invitation.PlayerId == message.InviterIdx)
            matchmaker.Decline(invitation);
        return new();
    }

    ClanMemberBattleRequestRes AskClan(Player player, ClanMemberBattleRequestReq message)
    {
        var member = roster.MembershipOf(player.Id);
        var request = Admit(player, MatchKind.Clan, message.GameMode, message.CardDeck);
        // The expiry shown in the chat uses the same lifetime as the Matchmaker's own deadline,
        // 300 seconds from now, so that both run out together.
        var posting = chat.Compose(player, new ChatContent
        {
            Type = ChatContentType.BattleRequest,
            BattleRequest = new()
            {
                GameMode = request.Mode,
                DeckCardIdxs = { message.CardDeck.CardIdxs },
                ExpireSecTime = clock.Now + (uint)Matchmaker.ClanRequestLifetime.TotalSeconds,
            },
        });
        // Wait first retracts an older posting of this player and then shows the new one. ClanId
        // and Posting belong together, since the later retraction needs both.
        matchmaker.Wait(request with { ClanId = member.ClanId, Posting = posting });
        return new();
    }

    ClanMemberBattleEnterRes AcceptFromClan(Player player, ClanMemberBattleEnterReq message)
    {
        var fellow = roster.FellowOf(roster.MembershipOf(player.Id), message.PlayerIdx);
        var request = Admit(player, MatchKind.Clan, message.GameMode, message.CardDeck);
        // The posting may still be on a phone's screen after its request was cancelled, matched or
        // replaced by another kind. The waiting request therefore decides, not the message, and a
        // different mode is refused in the same way.
        var offer = matchmaker.RequestOf(fellow.PlayerId);
        Require(offer is { Kind: MatchKind.Clan } && offer.Mode == request.Mode, Social.AlreadyExpiredChatMsg);
        matchmaker.Pair(offer, request);
        return new();
    }

    ClanMemberBattleRequestCancelRes CancelInClan(Session session, ClanMemberBattleRequestCancelReq message)
    {
        matchmaker.Withdraw(session.PlayerId, MatchKind.Clan);
        return new();
    }

    /// <summary>Checks that the player may play this battle with this deck, and remembers the deck for the next login.</summary>
    MatchRequest Admit(Player player, MatchKind kind, GameMode mode, CardDeck? cardDeck)
    {
        // Strangers meet in Single, friends and clan members in Training, and Coop is open to all
        // three. Single with a friend is thus refused.
        var versus = kind == MatchKind.Stranger ? GameMode.Single : GameMode.Training;
        Require(mode == versus || mode == GameMode.Coop, Battle.Invalid);
        int[] deck = [.. cardDeck?.CardIdxs.Select(cardId => (int)cardId) ?? []];
        // Counting distinct owned cards against the full length catches duplicates and unowned
        // cards in one step: the cards 1, 1, 2 give at most 2 against a length of 3. A missing
        // deck has become an empty one and fails on its size.
        Require(
            deck.Length == GamePlayer.DeckSize && deck.Distinct().Count(cardId => player.RankOf(cardId) > 0) == deck.Length,
            Battle.Invalid);
        Require(!rooms.IsInBattle(player.Id), Battle.AlreadyInProgress);
        // The ticket is only checked here, so waiting in vain costs nothing. Scorer.CountStart is
        // what takes it.
        Require(mode != GameMode.Coop || player.Pass.HasPremium || player.Balance(ECurrency.ticket) > 0, Battle.NotEnoughCost);

        var request = new MatchRequest(player.Id, kind, mode, deck);
        // The deck is stored after the checks have passed, in the row for this kind and mode. The
        // request and the player share one array, so a deck must be replaced as a whole and not
        // edited in place.
        player.Decks[request.DeckRow] = deck;
        return request;
    }
}
