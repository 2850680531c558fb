/*
 * Handles the server connection's chat side: entering a clan's channel, sending messages,
 * arranging battles between clan members and showing what others write. Methods that return a task
 * send a request, and the matching OnRecv method ends it with the result code, or with null when
 * there is no answer. History and live messages both go through RecvChat. The field
 * logginedChatChannelIdx_ is shared with the account and clan code, which reset it when the player
 * or clan changes.
 */
using QarnProto;
using QarnProto.Chat.Auth;
using QarnProto.Chat.Chat;
using QarnProto.Lobby.Social;
using ChannelType = QarnProto.TypesChat.Types.ChannelType;
using ContentType = QarnProto.TypesChat.Types.ChatMsgContentType;
using GameMode = QarnProto.TypesBattle.Types.GameMode;

namespace Tessaroth.Game.Session;

public sealed partial class Server
{
    /// <summary>The clan whose chat channel is entered; 0 for none.</summary>
    uint logginedChatChannelIdx_;

    public Task<uint?> ChatChannelEnterReq(string chatChannelVerifyKeyJwt, uint logginedChatChannelIdx)
    {
        // The channel is already entered or being entered, so no request goes out.
        if (logginedChatChannelIdx == logginedChatChannelIdx_)
            return Task.FromResult<uint?>(Total.OK);

        // Recorded before the answer, so a second call for the same clan during the wait sends
        // nothing. ChatSvr_OnRecvChatChannelEnterRes takes it back on failure.
        logginedChatChannelIdx_ = logginedChatChannelIdx;
        return Request(new ChatChannelEnterReq { ServerVerifyKeyJwt = chatChannelVerifyKeyJwt });
    }

    public Task<uint?> GetChatChannelMsgHistory() => Request(new ChatChannelMsgHistoryReq());

    /// <summary>Only a text or an emoji can be sent; any other kind completes without a code.</summary>
    public Task<uint?> ChatSend(ChatMsg msg)
    {
        TypesChat.Types.ChatMsgContent? content = msg.MsgType switch
        {
            EChatMsg.text => new() { Type = ContentType.Text, Text = msg.text },
            EChatMsg.emoji => new() { Type = ContentType.Emoji, EmojiIdx = (uint)msg.emojiId },
            _ => null,
        };
        return content is null
            ? Task.FromResult<uint?>(null)
            : Request(new ChannelChatReq { ChannelType = ChannelType.Clan, ChatMsgContent = content });
    }

    public Task<uint?> ChatRequestBattle(RequestBattle rb)
    {
        // The battle type is cast straight to the protocol's game mode here and in ChatJoinBattle,
        // so the numbers of EGame must stay equal to those of GameMode.
        PrepareForMatch(rb.battleType);
        return Request(new ClanMemberBattleRequestReq { GameMode = (GameMode)rb.battleType, CardDeck = MakeCardDeck(rb.cardId) });
    }

    public Task<uint?> ChatJoinBattle(EGame gameType, int[] deck, long userId)
    {
        PrepareForMatch(gameType);
        return Request(
            new ClanMemberBattleEnterReq { PlayerIdx = userId, GameMode = (GameMode)gameType, CardDeck = MakeCardDeck(deck) });
    }

    public Task<uint?> ChatRequestBattleCancel() => Request(new ClanMemberBattleRequestCancelReq());

    /// <summary>Adds a message to the chat and returns it; null for one that the chat could not show.</summary>
    public static ChatMsg? RecvChat(TypesChat.Types.ChatMsg message)
    {
        var msg = ChatReader.Read(message);
        if (msg is not null)
            Comm.NfyChat(msg);
        return msg;
    }

    public override void ChatSvr_OnRecvChatChannelEnterRes(ChatChannelEnterReq req, ChatChannelEnterRes? res)
    {
        // A missing answer also counts as failure. Without the reset, the next try for this clan
        // would report OK without sending anything.
        if (res?.ResultCode != Total.OK)
            logginedChatChannelIdx_ = 0;
        EndRequest(req, res?.ResultCode);
    }

    public override void ChatSvr_OnRecvChatChannelMsgHistoryRes(ChatChannelMsgHistoryReq req, ChatChannelMsgHistoryRes? res)
    {
        // The old messages are cleared only on success, so a failed request keeps the chat as it
        // was. The history is in place before EndRequest, because the waiting flow resumes inside
        // that call.
        if (res?.ResultCode == Total.OK)
        {
            ChatManager.chatMsgs.Clear();
            foreach (var message in res.SuccessUnit?.ClanChatMsgs ?? [])
                RecvChat(message);
        }
        EndRequest(req, res?.ResultCode);
    }

    public override void ChatSvr_OnRecvChannelChatRes(ChannelChatReq req, ChannelChatRes? res) => EndRequest(req, res?.ResultCode);

    public override void LobbySvr_OnRecvClanMemberBattleRequestRes(
        ClanMemberBattleRequestReq req, ClanMemberBattleRequestRes? res) =>
        EndRequest(req, res?.ResultCode);

    public override void LobbySvr_OnRecvClanMemberBattleEnterRes(ClanMemberBattleEnterReq req, ClanMemberBattleEnterRes? res) =>
        EndRequest(req, res?.ResultCode);

    public override void LobbySvr_OnRecvClanMemberBattleRequestCancelRes(
        ClanMemberBattleRequestCancelReq req, ClanMemberBattleRequestCancelRes? res) => EndRequest(req, res?.ResultCode);

    public override void ChatSvr_OnRecvChannelChatNfy(ChannelChatNfy nfy) => RecvChat(nfy.ChatMsg);

    public override void ChatSvr_OnRecvChannelChatDeleteNfy(ChannelChatDeleteNfy nfy)
    {
        // The request to end is found by its sender and not by a message id. Deletions of other
        // kinds of message change nothing here.
        if (nfy.DeleteChatMsg is { Type: ContentType.BattleRequest } request)
            Comm.NfyRequestBattleEnd(request.SenderIdx);
    }

    public override void LobbySvr_OnRecvChatBroadcastNfy(ChatBroadcastNfy nfy)
    {
        // A broadcast that is not valid JSON, or has neither this language nor English, is dropped
        // without notice.
        if (ChatReader.ReadBroadcast(nfy.Text, Utils.GetLocale()) is { } text)
            GUIManager.ShowBroadcast(text);
    }
}
