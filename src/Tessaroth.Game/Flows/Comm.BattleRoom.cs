/*
 * Carries the player's actions in a battle room to the server and passes what the other player
 * does on to the battle. ReqBattleRoomEnter hands over to ProcessRoomEnter, which counts the
 * battle by game mode. Drags and emojis go out through SendInput, which has the result code
 * checked, while BattleDragEnd reads the answer itself and turns a failure into DragRefused. The
 * Nfy methods work the other way: they raise an event or call the battle manager, and do nothing
 * when there is no listener or no instance.
 */
using QarnProto.Game.Battle;

namespace Tessaroth.Game.Flows;

public static partial class Comm
{
    /// <summary>What <see cref="BattleDragEnd"/> answers when the drag does not count and must be taken back.</summary>
    public const int DragRefused = -1;

    /// <summary>The other player sent the emoji with this id.</summary>
    public static event delegateI? onEmoji;

    public static async Task<bool> ReqBattleRoomEnter()
    {
        // Taken before the wait, so that a failure loads the menu only if the scene that asked
        // still exists afterwards.
        var scene = Scenes.Active;
        var entered = await Run(Session.ReqBattleRoomEnter, EFrom.ReqBattleRoomEnter, () =>
        {
            Analytics.LogEvent("Battle", ("Enter", RoomKind(GameCore.instance.gameInfo)));
            ProcessRoomEnter();
        });
        // While the error was on show, a silent login may have led back into the room.
        if (!entered && scene is { IsDestroyed: false } && !Scenes.IsLoading)
            Scenes.Load(SceneNames.Menu);
        return entered;
    }

    /// <summary>Counts a battle that starts now, and takes its ticket.</summary>
    public static void ProcessRoomEnter()
    {
        // A continued battle or one in the tower takes no ticket and adds nothing to quests or
        // career.
        if (GameCore.bContinue || PlayerContext.isTower)
            return;

        if (Session.gameMode_ == EGame.Coop)
            CountCoopStart();
        else if (Session.gameMode_ == EGame.PVP)
            CountVersusStart();
    }

    public static async Task<bool> BattleSendDrag(List<Drag> drag) =>
        drag.Count > 0 && await SendInput(() => Session.ReqBattleUIInputForDrag(drag), EFrom.BattleSendDrag);

    /// <summary>The tick at which the drag takes effect, or <see cref="DragRefused"/>; never shows a dialog.</summary>
    public static async Task<int> BattleDragEnd(int tick, EAttr[,]? board)
    {
        var res = await WithOverlay(() => Session.ReqBattleUIInputForDragEnd(tick, board));
        // A missing answer compares unequal to OK, so it is refused too.
        if (res?.ResultCode != Total.OK)
            return DragRefused;
        // An OK answer without an adjusted tick keeps the caller's own: 120 sent, 120 returned.
        return (int?)res.SuccessUnit?.AdjustedTick ?? tick;
    }

    public static Task<bool> BattleSendEmoji(int EmojiId) => SendInput(() => Session.ReqBattleEmoji(EmojiId), EFrom.BattleSendEmoji);

    public static Task<bool> BattleGiveUp() =>
        Run(Session.BattleGiveUp, EFrom.BattleGiveUp, () => GameCore.instance.freezeCore = true);

    public static Task<bool> BattleReadyContinue() => Run(Session.BattleReadyContinue, EFrom.BattleReadyContinue);

    public static void NfyBattleEmoji(int EmojiId) => onEmoji?.Invoke(EmojiId);

    public static void NfyBattleOtherLeave() => uBattleManager.instance?.OnOhterLeave();

    public static void NfyBattleOtherReenter() => uBattleManager.instance?.OnOtherReenter();

    static async Task<bool> SendInput(Func<Task<BattleUIInputRes?>> request, EFrom from)
    {
        var res = await WithOverlay(request);
        return await CheckResultCode(res?.ResultCode, from);
    }

    /// <summary>
    /// The arms are tried in order, so a training battle against an AI is "Training", not "AI"; a
    /// null info ends as "Normal".
    /// </summary>
    static string RoomKind(GameInfo? info) => info switch
    {
        { gameType: EGame.Coop } => "Coop",
        { gameType: EGame.Training } => "Training",
        { player2.bAI: true } => "AI",
        _ => "Normal",
    };

    static void CountCoopStart()
    {
        if (!BattlePass.bHavePremium)
            Spend(ECurrency.ticket, 1, "Coop");
        Quest.AddCount(EQuest.playCoop, 1);
        Career.AddCount(ECareer.playCoop, 1);
        // Tested for equality after the count has gone up, so the fifth battle logs the event and
        // the sixth does not.
        if (Career.GetCount(ECareer.playCoop) == 5)
            Utils.AF_LogEvent("af_coop5");
    }

    static void CountVersusStart()
    {
        Quest.AddCount(EQuest.playBattle, 1);
        Career.AddCount(ECareer.playBattle, 1);
        var played = Career.GetCount(ECareer.playBattle);
        if (played is 3 or 5)
            Utils.AF_LogEvent($"af_pvp{played}");
    }
}
