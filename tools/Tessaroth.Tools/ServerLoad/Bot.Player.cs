/*
 * Gives the bot what a player does: logging in, finding a match, and following and playing a
 * battle. LogIn comes first, since it sets the Player whose Id the battle is built with; then
 * AskForMatch, EnterMatchedRoom and StartCore follow in that order. During the battle,
 * ReplayOtherDrags applies the other side's relayed drags to the local core, while Sample and
 * DragEnd build the requests for the bot's own. Grid and DragEnd share one tile order, column
 * after column, and must change together.
 */
using QarnProto;
using QarnProto.Game.Battle;
using QarnProto.Lobby.Auth;
using QarnProto.Lobby.Battle;
using Tessaroth.Net;
using Tessaroth.Rules.Battle;
using Tessaroth.Rules.Data;
using static QarnProto.TypesBattle.Types;
using WireLine = QarnProto.TypesBattle.Types.Board.Types.Row;

namespace Tessaroth.Tools;

sealed partial class Bot
{
    /// <summary>
    /// Loaded once and shared by the bots of the process, for the version sent at login and for the
    /// battles.
    /// </summary>
    public static GameData Data { get; } = GameData.LoadBuiltIn();

    /// <summary>
    /// A new message on each read, so that changing one request's deck leaves the others alone.
    /// </summary>
    public static TypesCard.Types.CardDeck StarterDeck => new() { CardIdxs = { 0, 1, 2, 3, 4 } };

    /// <summary>
    /// Lets a later login return as the same guest; null until a key is given or issued.
    /// </summary>
    public TypesAuth.Types.GuestLoginKey? GuestKey { get; private set; }

    /// <summary>The player as of the login.</summary>
    public TypesPlayer.Types.PlayerData Player { get; private set; } = new();

    public long Id => Player.PlayerIdx;

    public static LoginReq LoginWith(TypesAuth.Types.LoginKey key) =>
        new() { Version = new() { ProtoV = Core.GetVersion(), DesignDataV = Data.Version }, LoginKey = key };

    /// <summary>Logs in as the guest of the key, or as a new one, and creates the player where there is none.</summary>
    public Task<LoginRes> LogIn(TypesAuth.Types.GuestLoginKey? key = null, string name = "Robot")
    {
        // Stored before the call, because an answer that issues no key leaves this one in place.
        GuestKey = key;
        return LogIn(LoginWith(key is null ? new() { NewGuest = new() } : new() { GuestLoginKey = key }), name);
    }

    public async Task<LoginRes> LogIn(LoginReq request, string name = "Robot")
    {
        var login = await Call<LoginRes>(request);
        GuestKey = login.SuccessUnit?.IssuedGuestLoginKey ?? GuestKey;
        // An account without a player takes a second call that creates one. Any other answer
        // without player data leaves null here, and the next statement throws with the result code
        // in hexadecimal.
        var player = login.ResultCode == ResultCodeGenerated.Login.PlayerCreationRequired
            ? (await Call<PlayerCreateRes>(new PlayerCreateReq { CreationData = new() { PlayerName = name } })).PlayerData
            : login.SuccessUnit?.PlayerData;
        Player = player ?? throw new InvalidOperationException($"The login was refused with {login.ResultCode:X}.");
        return login;
    }

    /// <summary>
    /// Returns the result code without throwing on a refusal. The match itself arrives later as a
    /// notification, which EnterMatchedRoom waits for.
    /// </summary>
    public Task<uint> AskForMatch(GameMode mode) => Try(new BattleMatchMakingReq { GameMode = mode, CardDeck = StarterDeck });

    /// <summary>Waits to be matched with another player, and enters the room.</summary>
    public async Task<(RoomKey Key, Room Room)> EnterMatchedRoom()
    {
        // Notifications are kept until taken, so a match made before this call is not missed.
        var key = (await Next<BattleMatchedNfy>()).PlayerMatchedResult.RoomKey;
        return (key, (await Call<BattleRoomEnterRes>(new BattleRoomEnterReq { GameServerJwt = key.GameServerJwt })).Room);
    }

    /// <summary>The battle that a game would build from the room.</summary>
    public GameCore StartCore(Room room) => GameCore.Start(new UnattendedHost(Data.Battle, Id), new GameInfo
    {
        gameType = (EGame)room.GameMode,
        firstPlayer = room.FirstTurnPlayerIdx,
        blessAttr = (EAttr)room.BlessedAttrCode,
        mobHPMulArena = room.MobHPMulArena,
        player1 = Side(Id, room.Me.BattleRandomSeed, room.Me.Cards, room.Me.TotalCriticalDmg),
        player2 = Side(
            room.Opponent.ProfileInfo.Id.PlayerIdx,
            room.Opponent.BattleRandomSeed,
            room.Opponent.Cards,
            room.Opponent.TotalCriticalDmg),
    });

    /// <summary>Plays the drags that the server has relayed so far on the other player's board.</summary>
    public void ReplayOtherDrags(GameCore core)
    {
        // Take removes what it returns, so each drag is replayed only once.
        foreach (var unit in Take<BattleOtherInputNfy>().SelectMany(input => input.UiInput.Units))
        {
            // Units without a board, such as the samples of a drag under way, do not rearrange
            // anything and are passed over.
            if (unit.Board?.Rows.SelectMany(line => line.Columns) is { } cells)
                core.oppBd.ProcessDrag(unit.ElapsedTick, Grid(cells.Select(cell => (EAttr)cell.Cell)));
        }
    }

    /// <summary>
    /// A point of a drag in progress: it carries a position, but no tick or board.
    /// </summary>
    public static BattleUIInputReq Sample(int x, int y) =>
        new()
        {
            UiInput = new() { Units = { new UIInput.Types.Unit { State = UIInputState.Middle, Pos = new() { X = x, Y = y } } } },
        };

    public static BattleUIInputReq DragEnd(int tick, EAttr[,] grid)
    {
        // Each wire row holds one x of the grid, and its columns the cells along y. Read row by
        // row, the cells therefore come in the order that Grid expects.
        var columns = Enumerable.Range(0, grid.GetLength(0)).Select(x => new WireLine
        {
            Columns = { Enumerable.Range(0, grid.GetLength(1)).Select(y => new WireLine.Types.Column { Cell = (uint)grid[x, y] }) },
        });
        var end = new UIInput.Types.Unit { State = UIInputState.End, ElapsedTick = tick, Board = new() { Rows = { columns } } };
        return new() { UiInput = new() { Units = { end } } };
    }

    /// <summary>The same tiles lined up by colour, column after column: a rearrangement that always clears something.</summary>
    public static EAttr[,] Sorted(EAttr[,] grid) => Grid(grid.Cast<EAttr>().Order());

    /// <summary>
    /// Tile i goes to x = i / height and y = i % height: with a height of 5, tile 7 lands at [1,
    /// 2]. Too few tiles leave the rest as NewGrid made it, and too many throw.
    /// </summary>
    public static EAttr[,] Grid(IEnumerable<EAttr> columnAfterColumn)
    {
        var grid = Tiles.NewGrid();
        foreach (var (i, tile) in columnAfterColumn.Index())
            grid[i / grid.GetLength(1), i % grid.GetLength(1)] = tile;
        return grid;
    }

    /// <summary>
    /// Both sides of the battle are built here from their parts of the room. The deck and its ranks
    /// are parallel lists, so they have to keep the same order of cards.
    /// </summary>
    static GamePlayer Side(long id, int seed, IList<TypesCard.Types.CardIdxAndRank> cards, TotalCriticalDmg critical) => new()
    {
        profile = new PlayerProfile(id, ""),
        randSeed = seed,
        deck = [.. cards.Select(card => (int)card.CardIdx)],
        deckRank = [.. cards.Select(card => card.Rank)],
        critDmg = critical.CentupleForPlayer,
        clanCritDmg = critical.CentupleForClan,
    };
}
