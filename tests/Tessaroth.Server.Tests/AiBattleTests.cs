/*
 * Follows battles against the AI from the request for a match to the report of the result and what
 * the player then owns. The server first hands out a room with an AI opponent, the client plays on
 * its own, and its report closes the battle and pays the reward. Most tests log in again at the
 * end, because totals and records are read from the player sent at login. Tower floors are the
 * exception to the match step: they are reported directly.
 */
using QarnProto.Lobby.Battle;
using QarnProto.Lobby.Shop;
using Tessaroth.Rules.Data;
using Tessaroth.Rules.Economy;
using BattleEndCode = QarnProto.TypesBattle.Types.BattleEndCode;

namespace Tessaroth.Server.Tests;

public sealed class AiBattleTests : ServerTest
{
    [Fact]
    public async Task A_lone_player_gets_the_AI_after_the_delay_and_its_battle_stays_open_until_reported_once()
    {
        var bot = await NewPlayer();
        var deck = new QarnProto.TypesCard.Types.CardDeck { CardIdxs = { 8, 4, 2, 1, 0 } };
        await bot.Ok(new BattleMatchMakingReq { GameMode = GameMode.Single, CardDeck = deck });
        // The AI steps in at five seconds: nothing may come at 4.9, and the remaining 0.1 brings
        // the match.
        Pass(4.9);
        Assert.Empty(await bot.Sent<BattleMatchedNfy>());
        Pass(0.1);
        var room = (await bot.Next<BattleMatchedNfy>()).AiMatchedRoom;

        // The room keeps the order of the requested deck and fills in the ranks owned, so card 8
        // comes first with its rank 2.
        Assert.Equal([(8u, 2), (4, 1), (2, 1), (1, 1), (0, 1)], room.Me.Cards.Select(card => (card.CardIdx, card.Rank)));
        Assert.Equal(5, room.Opponent.Cards.DistinctBy(card => card.CardIdx).Count());
        Assert.True(room is { MobHPMulArena: >= 1, Opponent: { Ai.TargetCombo: > 0, ProfileInfo.Id.PlayerIdx: > 2 } });

        // Leaves and returns in mid-battle. The open match must survive this with the same
        // opponent, and the deck sent with the request must have become the stored PvP deck.
        bot = await LogInAgain(bot);
        Assert.Equal(room.Opponent.ProfileInfo.Id.PlayerIdx, bot.Player.Battle.LastMatchedInfo.AiMatched.AiPlayerIdx);
        Assert.Equal(deck, bot.Player.ItemContainer.CardDecks[(int)EDeckIdPos.PvP]);

        var report = new AIBattleEndReq
        {
            WinCode = WinCode.Win,
            RecordsArgs = new() { WaveNum = 3, MaxComboCount = 6, CareerArgs = new() { MobKillCount = 41 } },
        };
        var reward = (await bot.Call<AIBattleEndRes>(report)).SuccessUnit.Reward;
        // The first report closed the battle, so an identical second one finds nothing to close
        // and cannot pay again.
        await bot.Gets(Battle.InvalidState, report);

        var player = (await LogInAgain(bot)).Player;
        Assert.Null(player.Battle.LastMatchedInfo);
        Assert.Equal((Data.Arenas[0].TrophyAdd, 3), (reward.DeltaTrophies, reward.DeltaRuby));
        // A new player starts without trophies or pass coins, so the totals must equal the amounts
        // just gained.
        Assert.Equal((reward.DeltaTrophies, reward.DeltaBPCoin), (player.Battle.Score.Trophies, player.Has(ECurrency.BPCoin)));
        // Coins do not start from a known number; bot.Player still holds the login before the
        // report and serves as the base.
        Assert.Equal(bot.Player.Has(ECurrency.coin) + reward.DeltaCoin, player.Has(ECurrency.coin));
        Assert.Equal((1, 1, 41), (player.Count(ECareer.playBattle), player.Count(ECareer.winBattle), player.Count(ECareer.killMob)));
        Assert.Equal((1, 6), (player.Battle.Record.VictoriesStraight, player.Battle.Record.BestCombo));
    }

    [Fact]
    public async Task A_cancelled_request_is_not_matched_and_cancelling_nothing_is_fine()
    {
        var bot = await NewPlayer();
        await bot.AskForMatch(GameMode.Single);
        await bot.Ok(new BattleMatchMakingCancelReq());
        await bot.Ok(new BattleMatchMakingCancelReq());
        // Twice the AI's five-second delay, so a request that had survived the cancelling would
        // have been matched by now.
        Pass(10);

        Assert.Empty(await bot.Sent<BattleMatchedNfy>());
    }

    [Fact]
    public async Task A_loss_ends_the_streak_never_takes_trophies_below_zero_and_offers_one_support_chest()
    {
        var bot = await NewPlayer();
        var supportChest = new ShopProductBuyReq
        {
            ShopIdx = (uint)EShop.Hidden,
            SlotIdx = (uint)Data.Settings.SupportChestSlot,
            BuyCount = 1,
        };
        await bot.Gets(Shop.Soldout, supportChest);

        // At zero trophies a loss has nothing to take. The win that follows puts some in, so that
        // the next loss can show a negative change.
        Assert.Equal(0, (await PlayAi(bot, WinCode.Lose)).DeltaTrophies);
        await PlayAi(bot, WinCode.Win);
        Assert.True((await PlayAi(bot, WinCode.Lose)).DeltaTrophies < 0);
        // Two losses have passed, yet the second purchase is refused: the offers do not pile up.
        await bot.Ok(supportChest);
        await bot.Gets(Shop.Soldout, supportChest);

        var record = (await LogInAgain(bot)).Player.Battle.Record;
        Assert.Equal((1, 2, 0), (record.Victories, record.Defeats, record.VictoriesStraight));
    }

    [Fact]
    public async Task Coop_takes_a_ticket_a_battle_unless_the_pass_is_premium()
    {
        var bot = await NewPlayer();
        // Spends the day's tickets one battle at a time, which leaves none for the next request.
        for (var battle = 0; battle < ShopRules.DailyTickets; battle++)
        {
            await MatchWithAi(bot, GameMode.Coop);
            await bot.Ok(
                new AIBattleEndReq { WinCode = WinCode.Win, EndCode = BattleEndCode.Giveup, RecordsArgs = new() { WaveNum = 7 } });
        }

        Assert.Equal(Battle.NotEnoughCost, await bot.AskForMatch(GameMode.Coop));
        await bot.Ok(BotSteps.PremiumPass.StorePurchase());
        // Matched with no ticket left, thanks to the pass. This battle is never reported, which
        // matters for the counts below.
        await MatchWithAi(bot, GameMode.Coop);

        var player = (await LogInAgain(bot)).Player;
        // Six battles are counted because the match itself counts, reported or not. The waves come
        // from reports only: five battles of 7 make 35.
        Assert.Equal((0, 6, 35), (player.Has(ECurrency.ticket), player.Count(ECareer.playCoop), player.Count(ECareer.coopWaveSum)));
        // The reports said Win, but these co-op battles add no victory to the record; only the
        // best wave is kept.
        Assert.Equal((0, 7), (player.Battle.Record.Victories, player.Battle.Record.BestWave));
    }

    [Fact]
    public async Task The_AI_grows_with_the_trophies_and_always_brings_five_cards()
    {
        var bot = await NewPlayer();
        List<QarnProto.TypesBattle.Types.Room> rooms = [];
        for (var battle = 0; battle < 40; battle++)
        {
            rooms.Add(await MatchWithAi(bot));
            await bot.Ok(new AIBattleEndReq { WinCode = WinCode.Win });
        }

        Assert.All(rooms, room => Assert.Equal(5, room.Opponent.Cards.Count));
        Assert.True(rooms[^1].Opponent.Ai.TargetCombo > rooms[0].Opponent.Ai.TargetCombo);
        // Compares the weakest card of the last opponent with the strongest of the first, so the
        // whole deck has to have grown.
        Assert.True(rooms[^1].Opponent.Cards.Min(card => card.Rank) > rooms[0].Opponent.Cards.Max(card => card.Rank));
    }

    [Fact]
    public async Task Tower_floors_pay_once_and_in_order()
    {
        var bot = await NewPlayer();
        await bot.Gets(Battle.Invalid, new TowerBattleEndReq { Floor = 2, WinCode = WinCode.Win });
        // A lost floor is accepted as a report but does not count as passed, so floor 1 can still
        // be won on the next line.
        await bot.Ok(new TowerBattleEndReq { Floor = 1, WinCode = WinCode.Lose });
        var won = await bot.Call<TowerBattleEndRes>(new TowerBattleEndReq { Floor = 1, WinCode = WinCode.Win });
        // Floor 1 is behind the player now, so a repeated win is turned down and pays nothing.
        await bot.Gets(Battle.Invalid, new TowerBattleEndReq { Floor = 1, WinCode = WinCode.Win });

        var player = (await LogInAgain(bot)).Player;
        Assert.NotEmpty(won.SuccessUnit.DropResult.Products);
        Assert.Equal((1, 1), (player.Battle.TowerRecord.LastFloor, player.Count(ECareer.passTowerNFloor)));
    }
}
