/*
 * Takes the player into a matched battle room and out again. Entering needs the token in
 * gameServerJwt_; the room in the answer becomes a GameInfo inside a new core to load, before the
 * waiting caller gets its result, and a later push starts the game. EndRoomBattle closes the
 * battle, whether the server pushes the end or the enter answer reports one already over. It drops
 * the token, so another entry needs a new one.
 */
using QarnProto.Game.Battle;
using static QarnProto.TypesBattle.Types;
using static QarnProto.TypesCard.Types;

namespace Tessaroth.Game.Session;

public sealed partial class Server
{
    const long UnnumberedOpponentId = 1;

    /// <summary>The token of the matched room; null when there is no room to enter.</summary>
    string? gameServerJwt_;

    /// <summary>
    /// A pushed snapshot is loaded only while this is set, and a disconnect reads it to decide
    /// whether to go back to the title, so it has to be cleared when the battle ends.
    /// </summary>
    GameInfo? enteredGameInfo_;

    public Task<uint?> ReqBattleRoomEnter() => string.IsNullOrEmpty(gameServerJwt_)
        ? Task.FromResult<uint?>(Total.Failed)
        : Request(new BattleRoomEnterReq { GameServerJwt = gameServerJwt_ });

    public Task<uint?> BattleGiveUp() => Request(new BattleGiveupReq());

    public static GameInfo MakeGameInfoFromRoom(Room room, EGame gameMode)
    {
        var me = MakeSide(PlayerContext.player, room.Me.BattleRandomSeed, room.Me.TotalCriticalDmg);
        // FillDeck then overwrites this deck slot by slot, so a slot whose card is absent from the
        // answer or has an invalid id keeps the card from here.
        me.deck = CardManager.GetBattleDeck(gameMode == EGame.Coop ? EDeckIdPos.Coop : EDeckIdPos.PvP);
        FillDeck(me, room.Me.Cards);

        var other = MakeSide(RegisterOpponent(room.Opponent), room.Opponent.BattleRandomSeed, room.Opponent.TotalCriticalDmg);
        FillDeck(other, room.Opponent.Cards);

        return new GameInfo
        {
            gameType = gameMode,
            player1 = me,
            player2 = other,
            firstPlayer = room.FirstTurnPlayerIdx,
            blessAttr = (EAttr)room.BlessedAttrCode,
            mobHPMulArena = room.MobHPMulArena,
        };
    }

    public override void GameSvr_OnRecvBattleRoomEnterRes(BattleRoomEnterReq req, BattleRoomEnterRes? res)
    {
        if (res?.ResultCode == Total.OK)
        {
            InstallRoom(res.Room);
        }
        else if (res is { Room: { } endedRoom, PreviousBattleResult: { } result })
        {
            // Installing comes first because it sets enteredGameInfo_, which EndRoomBattle must
            // clear again. The request still ends with the code that was sent.
            InstallRoom(endedRoom);
            EndRoomBattle(result);
        }
        EndRequest(req, res?.ResultCode);
    }

    public override void GameSvr_OnRecvBattleStartNfy(BattleStartNfy nfy) => GameCore.instance.StartGame();

    public override void GameSvr_OnRecvBattleGiveupRes(BattleGiveupReq req, BattleGiveupRes? res) =>
        EndRequest(req, res?.ResultCode);

    public override void GameSvr_OnRecvBattleEndNfy(BattleEndNfy nfy) => EndRoomBattle(nfy.BattleResult ?? new());

    void InstallRoom(Room room)
    {
        PrepareCore(MakeGameInfoFromRoom(room, gameMode_));
        GameCore.Reset();
    }

    void PrepareCore(GameInfo info)
    {
        enteredGameInfo_ = info;
        GameCore.coreToLoad = new GameCore { gameInfo = info };
    }

    void EndRoomBattle(BattleResult result)
    {
        gameServerJwt_ = null;
        enteredGameInfo_ = null;
        var end = MakeBattleEnd(result.WinCode, result.Reward);
        end.isGiveUp = result.EndCode == BattleEndCode.Giveup;
        Comm.NfyBattleEnd(end);
    }

    static User RegisterOpponent(Room.Types.Opponent opponent)
    {
        // Matches a missing id as well as a PlayerIdx of 0; both become 1 before AddUser gets the
        // profile.
        if (opponent.ProfileInfo.Id is not { PlayerIdx: not 0 })
            opponent.ProfileInfo.Id = new() { PlayerIdx = UnnumberedOpponentId };
        var user = User.AddUser(opponent.ProfileInfo);
        user.victories = opponent.Victories;
        user.defeats = opponent.Defeats;
        return user;
    }

    static GamePlayer MakeSide(User user, int seed, TotalCriticalDmg critical) =>
        new() { user = user, randSeed = seed, critDmg = critical.CentupleForPlayer, clanCritDmg = critical.CentupleForClan };

    static void FillDeck(GamePlayer side, IEnumerable<CardIdxAndRank> cards)
    {
        // A skipped card still uses up its slot: of three cards with the second invalid, slots 0
        // and 2 are written and slot 1 is left as it was. Cards beyond DeckSize are ignored.
        foreach (var (slot, card) in cards.Take(GamePlayer.DeckSize).Index())
        {
            if (!CardManager.IsValidId((int)card.CardIdx))
                continue;

            side.deck[slot] = (int)card.CardIdx;
            side.deckRank[slot] = card.Rank;
        }
    }
}
