/*
 * Feeds friend messages straight into the Server handlers and checks the trophies in the user
 * registry afterwards. No connection is needed, since the handlers are called directly.
 */
using Tessaroth.Game.Data;
using Tessaroth.Game.Session;
using Profile = QarnProto.TypesPlayerProfile.Types.Info;

namespace Tessaroth.Game.Tests;

public sealed class FriendRegistryTests : ModelTest
{
    [Fact]
    public void A_player_asked_or_asking_is_registered_with_his_trophies_but_the_local_player_keeps_his_own()
    {
        var server = new Server();
        PlayerContext.player.trophies = 120;
        // Registered before the list arrives, so the assertion on this reference proves that the
        // existing record is updated.
        var stale = User.AddUser(77, "Bob");

        server.LobbySvr_OnRecvFriendAddM2PRes(new(), new() { ResultCode = 0, SuccessUnit = new() { ProfileInfo = Of(76, "Ann", 30) } });
        // The list also holds the local player with 3 trophies, which must not replace his 120.
        server.LobbySvr_OnRecvFriendListRes(new(), new()
        {
            ResultCode = 0,
            FriendList = new() { ReqM2PProfileInfos = { Of(77, "Bob", 45) }, ReqP2MProfileInfos = { Of(PlayerId, "Me", 3) } },
        });
        server.LobbySvr_OnRecvFriendReplyP2MNfy(new() { PlayerIdx = 76, Accept = true });

        Assert.Equal(30, User.GetUser(76)!.trophies);
        Assert.Equal(45, stale.trophies);
        Assert.Equal(120, PlayerContext.player.trophies);
    }

    static Profile Of(long id, string name, int trophies) =>
        new() { Id = new() { PlayerIdx = id }, Name = name, Score = new() { Trophies = trophies } };
}
