/*
 * Claims rewards for trophies, the battle pass, quests, career and novice days, and opens the
 * mailbox. Most claims go through Claim, which sends the request and on success calls back with
 * the items; the callback passes them to Grant along with the item they came from, if any. Mail is
 * different: its answers are returned as they are, and nothing is granted here.
 */
using QarnProto.Lobby.Mail;
using static QarnProto.TypesQuest.Types;

namespace Tessaroth.Game.Flows;

public static partial class Comm
{
    /// <summary>
    /// Novice ids count from zero, so id 6 is the seventh day.
    /// </summary>
    const int SeventhNoviceDay = 6;

    /// <param name="id">The reward's <c>trId</c>. The caller marks the row as received.</param>
    public static async Task<bool> ReceiveTrophyReward(int id)
    {
        Analytics.LogEvent("TrophyReward", ("receive", id));
        // The row only supplies the source item. If none matches, the source is null and the items
        // are granted all the same.
        var result = await Claim(() => Session.ReceiveTrophyReward(id), EFrom.ReceiveTrophyReward,
            items => Grant(items, TrophyReward.list.Find(row => row.trId == id)?.reward, showPopup: true));
        return result.resultCode == Total.OK;
    }

    /// <summary>The caller marks the row as received.</summary>
    public static async Task<bool> BattlePassReceiveItem(int level, bool bPremium)
    {
        Analytics.LogEvent("BattlePass", (bPremium ? "receivePremium" : "receive", level));
        var result = await Claim(() => Session.BattlePassReceiveItem(level, bPremium), EFrom.BattlePassReceiveItem, items =>
        {
            // The level is used as an index into the list; one outside it gives no row, and so a
            // null source, instead of an exception.
            var row = BattlePass.list.ElementAtOrDefault(level);
            Grant(items, bPremium ? row?.premiumItem : row?.normalItem, showPopup: true);
        });
        return result.resultCode == Total.OK;
    }

    public static Task<Server.CSResult<List<Item>>> QuestReceiveReward(Quest q, bool bShowPopup)
    {
        Analytics.LogEvent("Quest", ("reward", (int)q.qid));
        return Claim(() => Session.QuestReceiveReward((uint)q.id), EFrom.QuestReceiveReward,
            items => Grant(items, null, bShowPopup));
    }

    public static async Task<Server.CSQuestRecvAll> QuestReceiveAllReward(bool isDaily)
    {
        Analytics.LogEvent("Quest", ("rewardAll", 0));
        var result = await WithOverlay(() => Session.QuestReceiveAllReward(isDaily ? QuestType.Daily : QuestType.Weekly));
        // No popup is shown, but the items are applied here, so a caller that displays the
        // returned result must not grant them again.
        if (result.resultCode == Total.OK)
            Grant(result.items, null, showPopup: false);
        await CheckResultCode(result.resultCode, EFrom.QuestReceiveAllReward);
        return result;
    }

    public static Task<Server.CSResult<List<Item>>> CareerReceiveReward(Career c)
    {
        Analytics.LogEvent("Career", ("reward", c.id));
        return Claim(() => Session.CareerReceiveReward(c.id), EFrom.CareerReceiveReward,
            items => Grant(items, c.reward, showPopup: true));
    }

    public static async Task<bool> NoviceQuestReceiveItem(int id)
    {
        Analytics.LogEvent("NoviceQuest", ("receiveItem", id));
        var result = await Claim(() => Session.NoviceMissionReceiveReward((uint)id), EFrom.NoviceEventReceiveItem, items =>
        {
            if (id == SeventhNoviceDay)
                Utils.AF_LogEvent("af_login7");
            var row = NoviceQuest.list.Find(day => day.id == id);
            // The row is updated and the items applied before the badge event, so its listeners
            // see the reward as taken.
            row?.canReceive = false;
            row?.received = true;
            Grant(items, row?.reward, showPopup: true);
            Badge.onChange?.Invoke(EBadge.NoviceQuest);
        });
        return result.resultCode == Total.OK;
    }

    public static async Task<MailBoxOpenRes?> LobbySvr_MailBoxOpen()
    {
        var res = await WithOverlay(Session.LobbySvr_MailBoxOpen);
        // The answer is returned whatever the check finds, so the caller has to look at its result
        // code, and at null.
        await CheckResultCode(res?.ResultCode, EFrom.LobbySvr_MailBoxOpen);
        return res;
    }

    /// <summary>The caller hands the attachments to <see cref="ProcessReceivedItems"/>.</summary>
    public static async Task<MailAttachmentsRecvRes?> LobbySvr_MailAttachmentRecv(uint MailIdx)
    {
        var res = await WithOverlay(() => Session.LobbySvr_MailAttachmentRecv(MailIdx));
        await CheckResultCode(res?.ResultCode, EFrom.LobbySvr_MailAttachmentRecv);
        return res;
    }

    /// <summary>
    /// Runs onSuccess only for an OK code, and before the check is awaited. Since Grant applies
    /// items at once, they are already in the player's possession when the task completes, though
    /// the popup may still be open. The list passed on may be null, which Grant ignores.
    /// </summary>
    static async Task<Server.CSResult<List<Item>>> Claim(
        Func<Task<Server.CSResult<List<Item>>>> request, EFrom from, Action<List<Item>?> onSuccess)
    {
        var result = await WithOverlay(request);
        if (result.resultCode == Total.OK)
            onSuccess(result.resultClass);
        await CheckResultCode(result.resultCode, from);
        return result;
    }
}
