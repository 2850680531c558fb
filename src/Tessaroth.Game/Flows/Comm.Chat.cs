/*
 * Sends chat messages and the battle requests made in the chat, and hands incoming messages to
 * ChatManager. Requesting or joining a battle is logged before the request goes out, so the
 * analytics count attempts, including those that fail.
 */
namespace Tessaroth.Game.Flows;

public static partial class Comm
{
    public static Task<bool> GetChatChannelMsgHistory() =>
        Run(Session.GetChatChannelMsgHistory, EFrom.GetChatChannelMsgHistory, () => Clan.fetched = EClanDataFetched.MsgHistory);

    public static Task<bool> ChatSend(ChatMsg msg) => Run(() => Session.ChatSend(msg), EFrom.ChatSend);

    public static Task<bool> ChatRequestBattle(RequestBattle rb)
    {
        Analytics.LogEvent("Chat_RequestBattle");
        return Run(() => Session.ChatRequestBattle(rb), EFrom.ChatRequestBattle);
    }

    public static Task<bool> ChatJoinBattle(EGame gameType, int[] deck, long userId)
    {
        Analytics.LogEvent("Chat_JoinBattle");
        return Run(() => Session.ChatJoinBattle(gameType, deck, userId), EFrom.ChatJoinBattle);
    }

    public static Task<bool> ChatRequestBattleCancel() => Run(Session.ChatRequestBattleCancel, EFrom.ChatRequestBattleCancel);

    public static void NfyChat(ChatMsg msg) => ChatManager.OnReceiveChat(msg);
}
