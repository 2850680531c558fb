using Google.Protobuf;
using QarnProto.Game.Battle;
using static Tessaroth.Journeys.SessionSteps;

namespace Tessaroth.Journeys;

/// <summary>The session's part in a battle between two players, with no battle screen.</summary>
public sealed class RoomTests() : Journey(aiMatchDelay: 600)
{
    [Fact]
    public Task A_player_who_drops_is_led_back_into_the_room_and_a_give_up_settles_both_sides() => world.PlayTogether(
        static alice =>
        {
            EnterBattle(alice);
            alice.WaitForNote("in the room");
            alice.Succeed(Comm.BattleSendEmoji(Emoji.items.First(emoji => emoji.have).id));
            alice.Succeed(Comm.BattleSendDrag([new(10, 0, 0, true), new(20, 1, 0, false)]));
            alice.WaitForNote("seen");
            Assert.Equal(Comm.DragRefused, alice.Finish(Comm.BattleDragEnd(30, Tiles.NewGrid())));
            Assert.Empty(Dialogs);

            // With no battle screen the core stays where it froze for the snapshot, through the give-up that follows.
            alice.WaitForNote("back");
            alice.WaitUntil(() => PlayerContext.player.victories == 1);
            Assert.Equal(alice.Notes.Read("back"), GameCore.instance.StateHash());
            Assert.True(PlayerContext.player.trophies > 0);

            // The result screen reads the set-up, and stays through a new login, which finds what the game counted.
            alice.AssertServerAgrees();
            Assert.NotNull(GameCore.instance.gameInfo);
        },
        static bob =>
        {
            var emojis = 0;
            Comm.onEmoji += _ => emojis++;
            EnterBattle(bob);
            bob.Notes.Write("in the room");
            bob.WaitUntil(() => emojis == 1 && PlayerContext.oppDragList.Count == 2);
            Assert.Equal([new(10, 0, 0, true), new Drag(20, 1, 0, false)], PlayerContext.oppDragList);
            bob.Notes.Write("seen");
            bob.WaitUntil(() => PlayerContext.oppDragList.Count == 0);
            RefuseSnapshotWithAStranger();

            Session.DisconnectWithReconnect();
            bob.WaitForScene(SceneNames.Intro);
            bob.WaitForScene(SceneNames.GameNormal);
            var sent = new SentMessages();
            bob.Succeed(Comm.ReqBattleRoomEnter());

            // The server's clock runs on from the snapshot, where the cores stand still with no battle screen to play them:
            // only a give-up right behind the word that the phone is ready finds that nothing has been played since.
            bob.WaitUntil(() => sent.Names.Contains(nameof(BattleRoomReenterReadyReq)));
            var giveUp = Comm.BattleGiveUp();
            Assert.Equal(PlayerContext.player, GameCore.instance.gameInfo?.player1.user);
            Assert.Equal(1, Career.GetCount(ECareer.playBattle));
            bob.Notes.Write("back", GameCore.instance.StateHash());

            bob.Succeed(giveUp);
            bob.WaitUntil(() => PlayerContext.player.defeats == 1);
            bob.AssertServerAgrees();
        });

    [Fact]
    public Task A_room_entry_that_a_drop_has_failed_does_not_undo_the_return_to_the_room() => world.PlayTogether(
        static alice =>
        {
            EnterBattle(alice);
            alice.WaitForNote("entered");
        },
        static bob =>
        {
            FindOpponent(bob);
            var firstScene = Scenes.Active;
            Session.DisconnectWithReconnect();
            var entry = Comm.ReqBattleRoomEnter();
            bob.WaitUntil(() => Scenes.Active != firstScene && entry.IsCompleted);
            bob.Run(1);
            Assert.Equal(SceneNames.GameNormal, Scenes.ActiveName);
            bob.Succeed(Comm.ReqBattleRoomEnter());
            bob.Notes.Write("entered");
        });

    static void RefuseSnapshotWithAStranger()
    {
        var core = GameCore.instance;
        var forged = GameCore.LoadFromData(core.SaveToData());
        var sides = new[] { forged.gameInfo!.player1, forged.gameInfo.player2 };
        sides.Single(side => side.user.id != forged.gameInfo.firstPlayer).user = User.AddUser(9999, "Stranger");
        var push = new BattleRoomSyncNfy { Snapshot = ByteString.CopyFrom(forged.SaveToData()) };

        var refusal = Assert.Throws<InvalidDataException>(() => Session.GameSvr_OnRecvBattleRoomSyncNfy(push));
        Assert.Contains("not of this room", refusal.Message);
        Assert.Same(core, GameCore.instance);
    }

    static void FindOpponent(Player player)
    {
        player.StartLoggedIn();
        player.Succeed(Comm.BattleMatchStart(EGame.PVP, StarterDeck));
        player.WaitForScene(SceneNames.GameNormal);
    }

    static void EnterBattle(Player player)
    {
        FindOpponent(player);
        player.Succeed(Comm.ReqBattleRoomEnter());
        player.WaitUntil(() => GameCore.instance.bGameStarted);
    }
}
