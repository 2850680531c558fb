/*
 * Answers players' friend messages from links kept in the store: a friendship is two links, one
 * each way, and an open request is a single link from the asker to the one asked. Ask adds a
 * request, and Withdraw or Reply takes it away again, an accepted reply turning it into a
 * friendship. The outbox carries each change to the other player, while the one who acted gets the
 * response. EndAllOf clears a single player's friendships and requests in one go.
 */
using QarnProto.Lobby.Social;
using FriendInfo = QarnProto.TypesSocial.Types.FriendInfo;

namespace Tessaroth.Server;

/// <summary>Friend lists, friend requests and profile details.</summary>
sealed class Friendships(GameData data, Store store, Profiles profiles, Rooms rooms, Outbox outbox) : IHandlers
{
    /// <summary>In each direction.</summary>
    const int MaxOpenRequests = 50;

    public void Register(Router router)
    {
        router.ForPlayer<FriendListReq, FriendListRes>(List);
        router.ForPlayer<FriendAddM2PReq, FriendAddM2PRes>(Ask);
        router.ForPlayer<FriendCancelM2PReq, FriendCancelM2PRes>(Withdraw);
        router.ForPlayer<FriendAddReplyM2PReq, FriendAddReplyM2PRes>(Reply);
        router.ForPlayer<FriendDeleteM2PReq, FriendDeleteM2PRes>(Delete);
        router.ForSession<PlayerProfileDetailInfoReq, PlayerProfileDetailInfoRes>(Details);
    }

    public void EndAllOf(long playerId)
    {
        // From returns a finished list, so End can delete links while the loop runs.
        foreach (var friendId in store.Friendships.From(playerId))
            End(playerId, friendId);
        // Those who were asked see a withdrawal, and those who asked see a refusal. Both pushes
        // find their receivers through the links, so they have to come before the removals.
        outbox.Push(store.FriendRequests.From(playerId), new FriendCancelP2MNfy { PlayerIdx = playerId });
        outbox.Push(store.FriendRequests.To(playerId), new FriendReplyP2MNfy { PlayerIdx = playerId, Accept = false });
        store.FriendRequests.RemoveFrom(playerId);
        store.FriendRequests.RemoveTo(playerId);
    }

    /// <summary>
    /// M2P requests are those this player sent, found by source; P2M requests are those sent to
    /// this player, found by target.
    /// </summary>
    FriendListRes List(Player player, FriendListReq request) => new()
    {
        FriendList = new()
        {
            FriendInfos =
            {
                store.Friendships.From(player.Id).Select(id =>
                    new FriendInfo { ProfileInfo = profiles.Of(id), BattleInProgress = rooms.IsInBattle(id) }),
            },
            ReqM2PProfileInfos = { store.FriendRequests.From(player.Id).Select(profiles.Of) },
            ReqP2MProfileInfos = { store.FriendRequests.To(player.Id).Select(profiles.Of) },
        },
    };

    /// <summary>
    /// Nothing is stored until all checks have passed. A request already open in the other
    /// direction is refused too, so two players have at most one between them, and it is settled
    /// through Reply.
    /// </summary>
    FriendAddM2PRes Ask(Player player, FriendAddM2PReq request)
    {
        // The tag wins when the message has both a tag and an id. Either lookup gives null for an
        // unknown player, which the next check refuses.
        var other = request.HasPlayerTag
            ? store.Players.FindByTag(Secrets.AsTyped(request.PlayerTag))
            : store.Players.Find(request.PlayerIdx);
        Require(other is not null, Social.InvalidPlayerIdx);
        Require(other.Id != player.Id, Social.InvalidFriend);
        // Looking in one direction is enough, because Reply and End change both links together.
        Require(!store.Friendships.Has(player.Id, other.Id), Social.AlreadyFriend);
        Require(!store.FriendRequests.Has(player.Id, other.Id), Social.AlreadyFriendAddM2P);
        Require(!store.FriendRequests.Has(other.Id, player.Id), Social.AlreadyFriendAddP2M);
        RequireRoom(player, other);
        // The asker's sent requests and the other's received ones are limited separately: at 49
        // one more is let through, at 50 it is refused.
        Require(store.FriendRequests.From(player.Id).Count < MaxOpenRequests, Social.ExceedMaxReqCount);
        Require(store.FriendRequests.To(other.Id).Count < MaxOpenRequests, Social.ExceedMaxReqCountBySuggest);

        store.FriendRequests.Add(player.Id, other.Id);
        outbox.Push(other.Id, new FriendAddP2MNfy { ProfileInfo = profiles.Of(player) });
        return new() { SuccessUnit = new() { ProfileInfo = profiles.Of(other) } };
    }

    FriendCancelM2PRes Withdraw(Player player, FriendCancelM2PReq request)
    {
        // Remove is test and deletion in one: it returns false when no such request is open, for
        // instance because it has been answered meanwhile.
        Require(store.FriendRequests.Remove(player.Id, request.PlayerIdx), Social.NotInProgress);
        outbox.Push(request.PlayerIdx, new FriendCancelP2MNfy { PlayerIdx = player.Id });
        return new();
    }

    FriendAddReplyM2PRes Reply(Player player, FriendAddReplyM2PReq request)
    {
        // The link runs from the asker to this player, so the ids stand the other way round than
        // in Withdraw.
        Require(store.FriendRequests.Remove(request.PlayerIdx, player.Id), Social.NotInProgress);
        if (request.Accept)
        {
            var asker = store.Players.Get(request.PlayerIdx);
            // Ask has checked this already, but either friend list may have filled up while the
            // request was open.
            RequireRoom(player, asker);
            Befriend(player, asker);
            Befriend(asker, player);
        }

        outbox.Push(request.PlayerIdx, new FriendReplyP2MNfy { PlayerIdx = player.Id, Accept = request.Accept });
        return new();
    }

    FriendDeleteM2PRes Delete(Player player, FriendDeleteM2PReq request)
    {
        Require(store.Friendships.Has(player.Id, request.PlayerIdx), Social.NotExistsFriend);
        End(player.Id, request.PlayerIdx);
        return new();
    }

    PlayerProfileDetailInfoRes Details(Session session, PlayerProfileDetailInfoReq request)
    {
        var player = store.Players.Find(request.PlayerIdx) ?? throw new Refusal(Social.InvalidPlayerIdx);
        return new()
        {
            DetailInfo = new()
            {
                PlayerTag = player.Tag,
                Record = Profiles.RecordOf(player),
                CriticalDmgCentupleForPlayer = data.CriticalDamage(player.RankOf),
            },
        };
    }

    /// <summary>
    /// The refusal tells whose list is full, seen from the first argument, so the acting player has
    /// to be passed first.
    /// </summary>
    void RequireRoom(Player player, Player other)
    {
        Require(store.Friendships.From(player.Id).Count < data.Settings.MaxFriends, Social.ExceedMaxFriendCount);
        Require(store.Friendships.From(other.Id).Count < data.Settings.MaxFriends, Social.ExceedMaxOpponentFriendCount);
    }

    /// <summary>
    /// Writes only one direction, which is why Reply calls it twice. The count is taken after the
    /// link is added, so a first friend counts as 1.
    /// </summary>
    void Befriend(Player player, Player friend)
    {
        store.Friendships.Add(player.Id, friend.Id);
        player.Progress.Reach(ECareer.addFriend, store.Friendships.From(player.Id).Count);
    }

    void End(long playerId, long friendId)
    {
        store.Friendships.Remove(playerId, friendId);
        store.Friendships.Remove(friendId, playerId);
        outbox.Push(friendId, new FriendDeleteM2PP2MNfy { PlayerIdx = playerId });
    }
}
