/*
 * Asks the lobby server for a match, handles invitations to friendly battles and leads into the
 * battle once an opponent is found. The response to a match request only ends the request; the
 * opponent comes later in BattleMatchedNfy, which relies on gameMode_ set by PrepareForMatch. A
 * match with a player stores the token for the game server, while one against the AI prepares the
 * battle core from the room data on the device.
 */
using QarnProto.Lobby.Battle;
using static QarnProto.TypesBattle.Types;
using static QarnProto.TypesCard.Types;
using Profile = QarnProto.TypesPlayerProfile.Types.Info;

namespace Tessaroth.Game.Session;

public sealed partial class Server
{
    /// <summary>The mode of the match asked for or matched last.</summary>
    public EGame gameMode_ { get; set; }

    /// <param name="userId">The friend to invite, or whose invitation this accepts.</param>
    public Task<uint?> ReqBattleMatchMaking(EGame gameMode, int[] deck, long? userId = null)
    {
        var req = new BattleMatchMakingReq { GameMode = (GameMode)gameMode, CardDeck = MakeCardDeck(deck) };
        // Null and 0 both mean that no friend is meant, and the target stays unset.
        if (userId is { } friend and not 0)
            req.TargetPlayerIdx = friend;
        // Set before sending, so the mode is in place whenever the match is announced. A battle
        // that could have been resumed is forgotten even if this request then fails.
        PrepareForMatch(gameMode);
        return Request(req);
    }

    public Task<uint?> ReqBattleMatchMakingCancel() => Request(new BattleMatchMakingCancelReq());

    public Task<uint?> FriendlyBattleInviteRefusal(long inviterIdx) =>
        Request(new FriendlyBattleInviteRefusalReq { InviterIdx = inviterIdx });

    public override void LobbySvr_OnRecvBattleMatchMakingRes(BattleMatchMakingReq req, BattleMatchMakingRes? res) =>
        EndRequest(req, res?.ResultCode);

    public override void LobbySvr_OnRecvBattleMatchMakingCancelRes(
        BattleMatchMakingCancelReq req, BattleMatchMakingCancelRes? res) =>
        EndRequest(req, res?.ResultCode);

    public override void LobbySvr_OnRecvFriendlyBattleInviteRefusalRes(
        FriendlyBattleInviteRefusalReq req, FriendlyBattleInviteRefusalRes? res) =>
        EndRequest(req, res?.ResultCode);

    public override void LobbySvr_OnRecvBattleMatchedNfy(BattleMatchedNfy nfy)
    {
        ChatManager.OnRequestBattleEnd(PlayerContext.player.id);
        // A failed match resets the mode and tells PlayerContext that the search is over.
        if (nfy.ResultCode != Total.OK)
        {
            gameMode_ = EGame.None;
            PlayerContext.OnBattleMatchReqCanceled();
        }
        else if (nfy.PlayerMatchedResult is { } match)
        {
            // Stored before the battle scene can load.
            gameServerJwt_ = match.RoomKey.GameServerJwt;
            LeadIntoBattle(match.OpponentInfo);
        }
        else if (nfy.AiMatchedRoom is { } room)
        {
            // The reveal on the matching screen is not awaited, so the core is prepared below
            // without waiting for it to finish.
            LeadIntoBattle(room.Opponent.ProfileInfo);
            var info = MakeGameInfoFromRoom(room, gameMode_);
            info.player2.bAI = true;
            // 0 when the room gives no AI settings.
            info.player2.fAITargetCombo = room.Opponent.Ai?.TargetCombo ?? 0;
            PrepareCore(info);
        }
    }

    public override void LobbySvr_OnRecvFriendlyBattleInviteRecvNfy(FriendlyBattleInviteRecvNfy nfy)
    {
        // A player already in the registry keeps the existing record, and the profile in the
        // invitation is used only for an unknown one.
        var inviter = new GamePlayer { user = User.GetUser(nfy.ProfileInfo.Id.PlayerIdx) ?? User.AddUser(nfy.ProfileInfo) };
        FillDeck(inviter, nfy.Cards);
        Comm.nfyReqFriendBattle(new FriendBattle { gamePlayer = inviter, game = (EGame)nfy.GameMode });
    }

    public override void LobbySvr_OnRecvFriendlyBattleInviteCancelRecvNfy(FriendlyBattleInviteCancelRecvNfy nfy) =>
        Comm.nfyFriendBattleReqWithdraw(nfy.InviterIdx);

    public override void LobbySvr_OnRecvFriendlyBattleInviteRefusalRecvNfy(FriendlyBattleInviteRefusalRecvNfy nfy) =>
        Comm.nfyFriendBattleReply(nfy.InviteeIdx, accepted: false);

    void PrepareForMatch(EGame mode)
    {
        ForgetBattleToResume();
        gameMode_ = mode;
    }

    /// <summary>An open matching screen reveals the opponent and then loads the battle scene itself.</summary>
    void LeadIntoBattle(Profile opponent)
    {
        // This is a new battle, not the continuation of an earlier one.
        GameCore.bContinue = false;
        if (GUIManager.instance?.matchingInstance is { } matching)
            matching.OnBattleMatched(User.AddUser(opponent)).Forget();
        else
            LoadBattleScene(gameMode_);
    }

    /// <summary>
    /// Entries beyond DeckSize are dropped; a shorter deck is sent as short as it is.
    /// </summary>
    static CardDeck MakeCardDeck(int[] deck) => new() { CardIdxs = { deck.Take(GamePlayer.DeckSize).Select(id => (uint)id) } };
}
