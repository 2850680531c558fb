using QarnProto.Chat.Chat;
using ChannelType = QarnProto.TypesChat.Types.ChannelType;
using EventLog = QarnProto.TypesChat.Types.ChatMsgContent.Types.ClanEventLog;

namespace Tessaroth.Server;

/// <summary>Writes into a clan's chat: to its history, and to the members who have entered the channel.</summary>
sealed class ClanChat(ServerClock clock, Store store, Presence presence, Outbox outbox)
{
    public ChatMessage Compose(Player sender, ChatContent content) =>
        new() { SenderIdx = sender.Id, SenderName = sender.Name, SecTime = clock.Now, Content = content };

    /// <summary>A member's own words. The sender's game adds them to its chat by itself.</summary>
    public void Post(uint clanId, ChatMessage message)
    {
        store.Chat.Add(clanId, message);
        ShowToOthers(clanId, message);
    }

    public void ShowToOthers(uint clanId, ChatMessage message) =>
        Show(Listeners(clanId).Where(id => id != message.SenderIdx), message);

    /// <summary>Takes a battle request off every member's screen, which also ends its sender's wait.</summary>
    public void Retract(uint clanId, ChatMessage message) => outbox.Push(Listeners(clanId), new ChannelChatDeleteNfy
    {
        ChannelType = ChannelType.Clan,
        DeleteChatMsg = new() { SenderIdx = message.SenderIdx, SecTime = message.SecTime, Type = message.Content.Type },
    });

    public void Announce(uint clanId, Player actor, ClanEvent happening) =>
        Announce(clanId, actor, new EventLog { EventLogCode = happening });

    public void Announce(uint clanId, Player actor, ClanEvent happening, Player target, ClanRole targetRole) =>
        Announce(clanId, actor, new EventLog
        {
            EventLogCode = happening,
            TargetPlayer = new() { MemberIdx = target.Id, MemberName = target.Name, MemberType = targetRole },
        });

    public void AnnounceCard(Player player, int cardId) =>
        AnnounceToOwnClan(player, new EventLog { EventLogCode = ClanEvent.CardGet, CardIdx = (uint)cardId });

    public void AnnounceBattle(Player player, EventLog.Types.BattleResultContent result) =>
        AnnounceToOwnClan(player, new EventLog { EventLogCode = ClanEvent.BattleResult, BattleResultContent = result });

    void AnnounceToOwnClan(Player player, EventLog log)
    {
        if (store.Clans.MembershipOf(player.Id) is { } member)
            Announce(member.ClanId, player, log);
    }

    /// <summary>Only the server writes notices, so the member who acted is sent this one too.</summary>
    void Announce(uint clanId, Player actor, EventLog log)
    {
        var message = Compose(actor, new ChatContent { Type = ChatContentType.Info, ClanEventLog = log });
        store.Chat.Add(clanId, message);
        Show(Listeners(clanId), message);
    }

    void Show(IEnumerable<long> playerIds, ChatMessage message) =>
        outbox.Push(playerIds, new ChannelChatNfy { ChannelType = ChannelType.Clan, ChatMsg = message });

    IEnumerable<long> Listeners(uint clanId) =>
        store.Clans.Members(clanId).Select(member => member.PlayerId).Where(id => presence.SessionOf(id) is { IsInClanChat: true });
}
