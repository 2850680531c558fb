/*
 * Plays the end of a server battle for each mode, result and deck, and checks which counters move.
 * Each case puts a battle into the shared GameCore, passes the server's message to
 * Comm.NfyBattleEnd, and reads the player, the quests and the careers. The mode and the deck come
 * from the battle and the result from the message, so the battle must be in place first.
 */
using Tessaroth.Game.Data;
using Tessaroth.Game.Flows;
using Tessaroth.Game.Session;
using Tessaroth.Rules.Battle;
using Tessaroth.Rules.Data;

namespace Tessaroth.Game.Tests;

/// <summary>What the end of a battle played through the server counts, by mode, result and deck.</summary>
public sealed class BattleEndCounterTests : ModelTest
{
    const string Fire = "0,5,10,15,20", FourFireAndWater = "0,5,10,15,1", Water = "1,6,11,16,21";

    public BattleEndCounterTests()
    {
        Quest.Init(true, true);
        Career.Init();
        // Starting at 2 tells three outcomes apart: a win gives 3, a reset 0, and no effect leaves
        // 2.
        PlayerContext.currentStreakWin = 2;
    }

    public override void Dispose()
    {
        // The GameCore instance is shared, so the battle must not stay behind for another test.
        GameCore.instance.gameInfo = null;
        base.Dispose();
    }

    // victories, defeats, streak after (it was 2), winBattle quest and career, loseBattle, streakWin, one-attribute wins
    [Theory]
    [InlineData(EGame.PVP, EBattleResult.Win, Fire, 1, 0, 3, 1, 0, 3, "fire")]
    [InlineData(EGame.PVP, EBattleResult.Win, FourFireAndWater, 1, 0, 3, 1, 0, 3, "")]
    [InlineData(EGame.Coop, EBattleResult.Win, Water, 0, 0, 2, 0, 0, 0, "water")]
    [InlineData(EGame.Training, EBattleResult.Win, Fire, 0, 0, 2, 0, 0, 0, "fire")]
    [InlineData(EGame.PVP, EBattleResult.Lose, Fire, 0, 1, 0, 0, 1, 0, "")]
    [InlineData(EGame.Coop, EBattleResult.Lose, Fire, 0, 1, 2, 0, 0, 0, "")]
    [InlineData(EGame.Training, EBattleResult.Lose, Fire, 0, 0, 2, 0, 0, 0, "")]
    [InlineData(EGame.PVP, EBattleResult.Draw, Fire, 0, 0, 2, 0, 0, 0, "")]
    public void A_server_battle_end_counts_by_mode_result_and_deck(
        EGame mode, EBattleResult result, string deck, int victories, int defeats, int streak, int won, int lost, int streakWin, string onlyOf)
    {
        GameCore.instance.gameInfo = new GameInfo { gameType = mode, player1 = new() { deck = [.. deck.Split(',').Select(int.Parse)] } };

        Comm.NfyBattleEnd(new Server.CSBattleEnd { resultCode = 0, result = result });

        var player = PlayerContext.player;
        Assert.Equal((victories, defeats, streak), (player.victories, player.defeats, PlayerContext.currentStreakWin));
        // The expected wins appear twice because quest and career must agree. A Coop defeat counts
        // for the player, yet neither as loseBattle nor against the streak.
        Assert.Equal(
            (won, won, lost, streakWin),
            (Quest.questsByQid[EQuest.winBattle].Sum(quest => quest.curCount), Career.GetCount(ECareer.winBattle),
                Career.GetCount(ECareer.loseBattle), Career.GetCount(ECareer.streakWin)));
        // The order must match the careers that follow winWithFireOnly, since the index is added
        // to it. An empty onlyOf expects five zeros.
        string[] attributes = ["fire", "water", "wind", "light", "dark"];
        Assert.Equal(
            attributes.Select(attribute => attribute == onlyOf ? 1 : 0),
            attributes.Select((_, i) => Career.GetCount(ECareer.winWithFireOnly + i)));
    }
}
