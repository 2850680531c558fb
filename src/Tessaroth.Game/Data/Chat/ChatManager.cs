namespace Tessaroth.Game.Data;

/// <summary>The messages of the player's clan, oldest first.</summary>
public static class ChatManager
{
    public static event Action<ChatMsg>? OnAddChat;

    public static List<ChatMsg> chatMsgs { get; } = [];

    /// <summary>The player's own battle request is open.</summary>
    public static bool bWaitBattle { get; set; }

    /// <summary>The message is listed once the server has accepted it, and simply never appears otherwise.</summary>
    public static void SendChat(ChatMsg chat) => Send(chat).Forget();

    public static void OnReceiveChat(ChatMsg chat)
    {
        chatMsgs.Add(chat);
        OnAddChat?.Invoke(chat);
    }

    /// <summary>Withdraws the player's battle request at once, without waiting for the server.</summary>
    public static void RequestBattleCancel()
    {
        Comm.ChatRequestBattleCancel().Forget();
        OnRequestBattleEnd(PlayerContext.player.id);
    }

    public static void OnRequestBattleEnd(long userId)
    {
        chatMsgs.Find(IsTheirRequest)?.EndBattleRequest(userId);
        chatMsgs.RemoveAll(IsTheirRequest);
        if (userId == PlayerContext.player.id)
            GUIManager.SetWaitBattle(false);

        bool IsTheirRequest(ChatMsg chat) => chat.MsgType == EChatMsg.battleRequest && chat.from.id == userId;
    }

    static async Task Send(ChatMsg chat)
    {
        switch (chat)
        {
            case { MsgType: EChatMsg.text or EChatMsg.info or EChatMsg.emoji }:
                if (await Comm.ChatSend(chat))
                    OnReceiveChat(chat);
                break;

            case { MsgType: EChatMsg.battleRequest, rb: { } request }:
                if (await Comm.ChatRequestBattle(request))
                {
                    GUIManager.SetWaitBattle(true);
                    OnReceiveChat(chat);
                }

                break;
        }
    }
}
