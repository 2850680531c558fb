/*
 * Sends this player's drags, drag ends and emojis to the game server and replays the opponent's on
 * the second board. Outgoing input goes through SendInput, and its response may end the battle
 * scene through LeaveBattleIfUnanswered. Incoming samples collect in PlayerContext.oppDragList
 * until a drag end arrives, which clears those it covers and starts ProcessRemoteDragEnd.
 */
using QarnProto.Game.Battle;
using static QarnProto.TypesBattle.Types;

namespace Tessaroth.Game.Session;

// Both devices run the same battle and exchange only their inputs.
public sealed partial class Server
{
    const int OpponentBoard = 1;

    public Task<BattleUIInputRes?> ReqBattleUIInputForDrag(List<Drag> dragList) =>
        SendInput(new() { Units = { dragList.Select(BattleInput.ToUnit) } });

    public Task<BattleUIInputRes?> ReqBattleUIInputForDragEnd(int time, EAttr[,]? board) =>
        SendInput(new() { Units = { BattleInput.ToEndUnit(time, board) } });

    public Task<BattleUIInputRes?> ReqBattleEmoji(int emojiIdx) => SendInput(new() { Emoji = new() { EmojiIdx = (uint)emojiIdx } });

    public override void GameSvr_OnRecvBattleUIInputRes(BattleUIInputReq req, BattleUIInputRes? res)
    {
        EndRequest(req, res);
        LeaveBattleIfUnanswered(res?.ResultCode);
    }

    public override void GameSvr_OnRecvBattleOtherInputNfy(BattleOtherInputNfy nfy)
    {
        if (nfy.UiInput is not { } input)
            return;

        // An emoji id that is not in this device's data is ignored.
        if (input.Emoji is { } sent && Data.Emoji.items.Exists(emoji => emoji.id == sent.EmojiIdx))
            Comm.NfyBattleEmoji((int)sent.EmojiIdx);

        PlayerContext.oppDragList.AddRange(BattleInput.ReadSamples(input));
        if (input.Units.LastOrDefault(unit => unit.State == UIInputState.End) is not { } end)
            return;

        // Samples up to the end tick belong to the finished drag, those of this same message
        // included. With an end at 120, samples at 100 and 120 go and one at 130 stays for the
        // next drag.
        PlayerContext.oppDragList.RemoveAll(sample => sample.tick <= end.ElapsedTick);
        var grid = BattleInput.ReadGrid(input.Units[0].Board);
        uBattleManager.instance?.bm[OpponentBoard].ProcessRemoteDragEnd(end.ElapsedTick, grid).Forget();
    }

    Task<BattleUIInputRes?> SendInput(UIInput input) => Request<BattleUIInputRes?>(new BattleUIInputReq { UiInput = input });

    /// <summary>A battle cannot go on, or end, without the server's word; the next login picks it up.</summary>
    void LeaveBattleIfUnanswered(uint? code)
    {
        // Other failure codes leave the player in the battle.
        if (code is null or Total.Disconnected)
            DisconnectAndShowIntroScene();
    }
}
