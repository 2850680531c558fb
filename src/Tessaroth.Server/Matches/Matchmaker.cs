/*
 * Keeps the open battle requests in memory, one per player, each with the uptime at which it is
 * due to end. Wait adds a request and announces it, Pair takes two players off the list and hands
 * them to the MatchStarter, and Withdraw removes a request and takes back its announcement. Tick
 * has to be called repeatedly, as it is what ends overdue requests: a search for a stranger
 * becomes an AI battle, while an invitation or clan request lapses.
 */
using QarnProto.Lobby.Battle;

namespace Tessaroth.Server;

/// <summary>The players who are waiting for a battle, each with one request: for anyone, for a friend or for the clan.</summary>
sealed class Matchmaker(
    ServerClock clock, TimeSpan aiDelay, MatchStarter starter, ClanChat chat, Outbox outbox, Transactions transactions)
{
    public static readonly TimeSpan ClanRequestLifetime = TimeSpan.FromMinutes(5);

    static readonly TimeSpan InvitationLifetime = TimeSpan.FromMinutes(1);

    readonly Dictionary<long, (MatchRequest Request, TimeSpan Due)> waiting = [];

    IEnumerable<MatchRequest> Requests => waiting.Values.Select(entry => entry.Request);

    public MatchRequest? RequestOf(long playerId) => waiting.TryGetValue(playerId, out var entry) ? entry.Request : null;

    /// <summary>
    /// FriendId is 0 in requests of the other kinds, so the id passed in must be a real player's.
    /// </summary>
    public MatchRequest? InvitationTo(long playerId) => Requests.FirstOrDefault(request => request.FriendId == playerId);

    public MatchRequest? StrangerFor(MatchRequest request) =>
        Requests.FirstOrDefault(
            other => other.Kind == MatchKind.Stranger && other.Mode == request.Mode && other.PlayerId != request.PlayerId);

    public IEnumerable<ChatMessage> ClanBattleRequests(uint clanId) =>
        Requests.Where(request => request.ClanId == clanId).Select(request => request.Posting).OfType<ChatMessage>();

    /// <summary>Takes the place of the player's earlier request, if any.</summary>
    /// <param name="invitation">What to send to the invited friend.</param>
    public void Wait(MatchRequest request, FriendlyBattleInviteRecvNfy? invitation = null)
    {
        // Merely overwriting the entry would leave the old invitation on the friend's phone or the
        // old posting in the clan's chat.
        Withdraw(request.PlayerId);
        waiting[request.PlayerId] = (request, clock.Uptime + request.Kind switch
        {
            MatchKind.Stranger => aiDelay,
            MatchKind.Friend => InvitationLifetime,
            _ => ClanRequestLifetime,
        });

        if (invitation is not null)
            outbox.Push(request.FriendId, invitation);
        if (request.Posting is { } posting)
            chat.ShowToOthers(request.ClanId, posting);
    }

    public void Pair(MatchRequest waited, MatchRequest arrived)
    {
        // An invitation that is being accepted must not be announced as withdrawn.
        if (waited.Kind == MatchKind.Friend)
            waiting.Remove(waited.PlayerId);
        // Both players may also have been invited by others. Those inviters are told of a refusal
        // before the battle starts, so that no invitation to a busy player stays open.
        WithdrawAllOf(waited.PlayerId);
        WithdrawAllOf(arrived.PlayerId);
        starter.StartInRoom(waited, arrived);
    }

    /// <param name="kinds">The kinds of request to withdraw; any when none is named.</param>
    public void Withdraw(long playerId, params ReadOnlySpan<MatchKind> kinds)
    {
        // A request of a kind that was not named stays untouched, and having no request is no
        // error.
        if (RequestOf(playerId) is not { } request || !(kinds.IsEmpty || kinds.Contains(request.Kind)))
            return;

        waiting.Remove(playerId);
        if (request.Kind == MatchKind.Friend)
            outbox.Push(request.FriendId, new FriendlyBattleInviteCancelRecvNfy { InviterIdx = playerId });
        if (request.Posting is { } posting)
            chat.Retract(request.ClanId, posting);
    }

    /// <summary>For a player who can no longer battle: ends their own request, and declines an invitation to them.</summary>
    public void WithdrawAllOf(long playerId)
    {
        Withdraw(playerId);
        // One lookup is enough, because MatchHandlers.MeetFriend lets an invitation through only
        // when the friend has none open.
        if (InvitationTo(playerId) is { } invitation)
        {
            Withdraw(invitation.PlayerId);
            TellDeclined(invitation);
        }
    }

    /// <summary>
    /// Unlike Withdraw, this sends the invited player no cancellation, since the refusal came from
    /// them.
    /// </summary>
    public void Decline(MatchRequest invitation)
    {
        waiting.Remove(invitation.PlayerId);
        TellDeclined(invitation);
    }

    public void Tick()
    {
        // The list is copied because EndWait removes entries from the dictionary while the loop
        // runs.
        foreach (var (request, _) in waiting.Values.Where(entry => entry.Due <= clock.Uptime).ToList())
        {
            // When the first transaction reports failure, a second one tells the player, so that
            // the phone does not wait on for a match.
            if (!transactions.Run("matchmaking", () => EndWait(request)))
                transactions.Run("matchmaking", () => TellUnmatched(request, Total.Failed));
        }
    }

    void EndWait(MatchRequest request)
    {
        // An earlier turn of the same loop may have removed this request. If A's search ends, B's
        // overdue invitation to A is withdrawn with it, and B's own turn finds nothing left to do.
        if (RequestOf(request.PlayerId) is null)
            return;

        Withdraw(request.PlayerId);
        if (request.Kind == MatchKind.Stranger)
        {
            WithdrawAllOf(request.PlayerId);
            starter.StartWithAi(request);
        }
        else if (request.Kind == MatchKind.Friend)
        {
            TellUnmatched(request, Battle.ExpiredEnterableTime);
        }
    }

    void TellDeclined(MatchRequest invitation) =>
        outbox.Push(invitation.PlayerId, new FriendlyBattleInviteRefusalRecvNfy { InviteeIdx = invitation.FriendId });

    void TellUnmatched(MatchRequest request, uint resultCode) =>
        outbox.Push(request.PlayerId, new BattleMatchedNfy { ResultCode = resultCode });
}
