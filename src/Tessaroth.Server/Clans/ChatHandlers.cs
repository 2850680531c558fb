/*
 * Lets a session into its clan's chat, then serves the history and takes posts. Enter must come
 * first: it checks the chat token and sets IsInClanChat on the session, and both other handlers go
 * through EnteredClan, which needs that flag and looks the membership up afresh to find the clan.
 * A post is rebuilt from checked content, then stored and shown to the other listeners by
 * ClanChat.
 */
using QarnProto;
using QarnProto.Chat.Auth;
using QarnProto.Chat.Chat;

namespace Tessaroth.Server;

/// <summary>Entering the clan's chat channel, reading its history and posting to it.</summary>
sealed class ChatHandlers(Store store, ClanRoster roster, ClanChat chat, Matchmaker matchmaker) : IHandlers
{
    const int MaxTextLength = (int)TypesChat.Types.Constants.MaxChatTextLength;

    public void Register(Router router)
    {
        router.ForSession<ChatChannelEnterReq, ChatChannelEnterRes>(Enter);
        router.ForSession<ChatChannelMsgHistoryReq, ChatChannelMsgHistoryRes>(History);
        router.ForSession<ChannelChatReq, ChannelChatRes>(Post);
    }

    static ChatChannelEnterRes Enter(Session session, ChatChannelEnterReq request)
    {
        // The hash is set when the session reads its own clan's info, so a session that has not
        // done so is refused just like one with a wrong token.
        Require(session.ChatTokenHash is { } hash && Secrets.Matches(request.ServerVerifyKeyJwt, hash), Login.MismatchVerifyKey);
        session.IsInClanChat = true;
        return new();
    }

    ChatChannelMsgHistoryRes History(Session session, ChatChannelMsgHistoryReq request)
    {
        var clanId = EnteredClan(session);
        // Battle requests come from the matchmaker, not the chat store, so they are merged in by
        // time. The sort is stable: within the same second, stored messages stay ahead.
        var messages = store.Chat.History(clanId).Concat(matchmaker.ClanBattleRequests(clanId)).OrderBy(message => message.SecTime);
        return new() { SuccessUnit = new() { ClanChatMsgs = { messages } } };
    }

    ChannelChatRes Post(Session session, ChannelChatReq request)
    {
        var clanId = EnteredClan(session);
        Require(request.ChannelType == TypesChat.Types.ChannelType.Clan, Social.Invalid);
        var player = store.Players.Get(session.PlayerId);

        // Built afresh, so that nothing else that the sender put in the message reaches the others.
        ChatContent content = request.ChatMsgContent switch
        {
            { Type: ChatContentType.Text, Text: { Length: > 0 } text } when TextRules.IsProse(text, MaxTextLength) =>
                new() { Type = ChatContentType.Text, Text = text },
            { Type: ChatContentType.Emoji, HasEmojiIdx: true, EmojiIdx: var emoji }
                when player.Wardrobe.Emojis.Contains((int)emoji) =>
                new() { Type = ChatContentType.Emoji, EmojiIdx = emoji },
            _ => throw new Refusal(Social.Invalid),
        };
        chat.Post(clanId, chat.Compose(player, content));
        return new();
    }

    uint EnteredClan(Session session)
    {
        // Runs before the flag is looked at, so a player without a clan gets ClanNotJoined either
        // way.
        var member = roster.MembershipOf(session.PlayerId);
        return session.IsInClanChat ? member.ClanId : throw new Refusal(Login.MismatchVerifyKey);
    }
}
