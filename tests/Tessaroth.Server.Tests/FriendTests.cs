/*
 * Takes two players through friendships and friendly battle invitations, where one player's
 * request should reach the other as a push. Each test alternates between a request by one bot and
 * a check of what the other received, so the order of the steps matters: later counts include the
 * pushes of earlier steps. An invitation is a matchmaking request aimed at a friend, and it is
 * accepted by inviting the inviter back.
 */
using QarnProto.Game.Battle;
using QarnProto.Lobby.Battle;
using QarnProto.Lobby.Social;

namespace Tessaroth.Server.Tests;

public sealed class FriendTests : ServerTest
{
    [Fact]
    public async Task Each_step_of_a_friendship_reaches_the_other_player_once()
    {
        var (ann, bob) = (await NewPlayer("Ann"), await NewPlayer("Bob"));
        var ask = new FriendAddM2PReq { PlayerTag = bob.Player.PlayerTag };
        var accept = new FriendAddReplyM2PReq { PlayerIdx = ann.Id, Accept = true };
        await ann.Ok(ask);
        await ann.Ok(new FriendCancelM2PReq { PlayerIdx = bob.Id });
        // The request was withdrawn, so there is nothing left for Bob to accept.
        await bob.Gets(Social.NotInProgress, accept);
        Assert.Single(bob.Take<FriendCancelP2MNfy>());

        await ann.Ok(ask);
        await ann.Gets(Social.AlreadyFriendAddM2P, ask);
        // The one who asked cannot accept on the other's behalf.
        await ann.Gets(Social.NotInProgress, new FriendAddReplyM2PReq { PlayerIdx = bob.Id, Accept = true });
        await bob.Ok(accept);
        // One push comes from the withdrawn request and one from the second; the refused repeat
        // added none.
        Assert.Equal(["Ann", "Ann"], bob.Take<FriendAddP2MNfy>().Select(push => push.ProfileInfo.Name));
        Assert.True(Assert.Single(await ann.Sent<FriendReplyP2MNfy>()).Accept);

        var friend = Assert.Single((await ann.Call<FriendListRes>(new FriendListReq())).FriendList.FriendInfos).ProfileInfo;
        // A last logout of 0 marks a friend who is still connected.
        Assert.Equal(("Bob", 0u), (friend.Name, friend.LastLogoutSecTime));

        await bob.Ok(new FriendDeleteM2PReq { PlayerIdx = ann.Id });
        Assert.Single(await ann.Sent<FriendDeleteM2PP2MNfy>());
        // Bob ended the friendship, yet Ann's list must be empty too. Messages compare by value,
        // so an empty one serves as the expected list.
        Assert.Equal(new(), (await ann.Call<FriendListRes>(new FriendListReq())).FriendList);
    }

    [Fact]
    public async Task An_accepted_invitation_makes_a_training_room_that_counts_and_pays_nothing()
    {
        var (ann, bob) = (await NewPlayer(), await NewPlayer());
        await ann.Gets(Social.NotExistsFriend, Invite(bob));
        await ann.Befriend(bob);
        await ann.Ok(Invite(bob));
        Assert.Equal(5, (await bob.Next<FriendlyBattleInviteRecvNfy>()).Cards.Count);
        // Half of the 60 seconds after which the next test sees an invitation lapse, so this one
        // still stands.
        Pass(30);

        // Two invitations that point at each other make the match; there is no separate request to
        // accept.
        await bob.Ok(Invite(ann));
        await ann.EnterMatchedRoom();
        await bob.EnterMatchedRoom();
        await bob.Ok(new BattleGiveupReq());

        var result = (await ann.Next<BattleEndNfy>()).BattleResult;
        Assert.Equal((WinCode.Win, new()), (result.WinCode, result.Reward));
        Assert.Empty(bob.Take<FriendlyBattleInviteCancelRecvNfy>());
        // A training battle leaves no trace in the record, not even for the player who gave up.
        Assert.Equal(new(), (await LogInAgain(bob)).Player.Battle.Record);
    }

    [Fact]
    public async Task An_invitation_that_is_declined_withdrawn_lapsed_or_orphaned_ends_for_both()
    {
        var (ann, bob) = (await NewPlayer(), await NewPlayer());
        await ann.Befriend(bob);

        await ann.Ok(Invite(bob));
        await bob.Ok(new FriendlyBattleInviteRefusalReq { InviterIdx = ann.Id });
        await ann.Next<FriendlyBattleInviteRefusalRecvNfy>();
        // The refusal already ended the invitation, so the inviter's late cancel is answered but
        // must not reach Bob.
        await ann.Ok(new BattleMatchMakingCancelReq());
        Assert.Empty(await bob.Sent<FriendlyBattleInviteCancelRecvNfy>());

        await ann.Ok(Invite(bob));
        await ann.Ok(new BattleMatchMakingCancelReq());
        await bob.Next<FriendlyBattleInviteCancelRecvNfy>();

        await ann.Ok(Invite(bob));
        Pass(60);
        await bob.Next<FriendlyBattleInviteCancelRecvNfy>();
        // The lapse reaches the inviter as a failed match, whereas the invited player gets a
        // cancellation.
        Assert.NotEqual(Total.OK, (await ann.Next<BattleMatchedNfy>()).ResultCode);

        await ann.Ok(Invite(bob));
        // Losing the connection counts as a refusal, and a friend who is offline cannot be invited
        // again.
        bob.Dispose();
        await ann.Next<FriendlyBattleInviteRefusalRecvNfy>();
        await ann.Gets(Social.FriendlyMatch_InvalidPlayer, Invite(bob));
    }

    static BattleMatchMakingReq Invite(Bot friend) =>
        new() { GameMode = GameMode.Training, CardDeck = Bot.StarterDeck, TargetPlayerIdx = friend.Id };
}
