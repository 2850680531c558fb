/*
 * Reads two kinds of chat input: protocol messages, which become a ChatMsg, and broadcast texts,
 * which arrive as JSON. Read picks a case by the content's type together with the sub-message that
 * the type needs, so a message whose parts do not match falls through to null. Server.RecvChat
 * passes on just the messages that were read. People named in a message are registered with
 * User.AddUser on the way.
 */
using System.Text.Json;
using ContentType = QarnProto.TypesChat.Types.ChatMsgContentType;
using EventCode = QarnProto.TypesChat.Types.ClanEventLogCode;
using EventLog = QarnProto.TypesChat.Types.ChatMsgContent.Types.ClanEventLog;
using WireMessage = QarnProto.TypesChat.Types.ChatMsg;

namespace Tessaroth.Game.Session;

/// <summary>Turns the server's chat messages into the model's. One that is malformed reads as null and is skipped.</summary>
public static class ChatReader
{
    public static ChatMsg? Read(WireMessage message)
    {
        // The sender is registered before the content is checked, so even a message that reads as
        // null leaves its sender known.
        var sender = User.AddUser(message.SenderIdx, message.SenderName);
        var msg = new ChatMsg { timeST = message.SecTime };
        switch (message.Content)
        {
            case { Type: ContentType.Text } content:
                msg.initText(sender, content.Text);
                break;
            case { Type: ContentType.Emoji } content:
                msg.initEmoji(sender, (int)content.EmojiIdx);
                break;
            // A longer deck is refused here, since ToDeck would otherwise cut it silently to
            // DeckSize.
            case { Type: ContentType.BattleRequest, BattleRequest: { DeckCardIdxs.Count: <= GamePlayer.DeckSize } request }:
                msg.initRB(sender, ToDeck(request.DeckCardIdxs), (EGame)request.GameMode);
                break;
            case { Type: ContentType.Info, ClanEventLog: { EventLogCode: not EventCode.BattleResult } log }:
                // An event without a target player takes the current player's own role instead.
                var role = (EClanMemberType?)log.TargetPlayer?.MemberType ?? PlayerContext.player.clanMemberType;
                var target = log.TargetPlayer is null ? null : Register(log.TargetPlayer);
                msg.initInfo(sender, target, role, (ChatInfo.EChatInfo)log.EventLogCode, (int)log.CardIdx);
                break;
            // Other event codes were taken by the case above, so a log that gets here is a battle
            // result. It still needs its content and an opponent, or it reads as null.
            case { Type: ContentType.Info, ClanEventLog.BattleResultContent: { OpponentPlayer: { } opponent } battle }:
                msg.initBattleResult(sender, Register(opponent), (EGame)battle.GameMode,
                    [.. battle.PlayerCards.Select(card => (int)card.CardIdx)],
                    [.. battle.OpponentCards.Select(card => (int)card.CardIdx)],
                    (EBattleResult)battle.WinCode, battle.WaveNum);
                break;
            default:
                return null;
        }
        return msg;
    }

    /// <summary>The text for this language out of a JSON object with the members "en", "ko" and "ja".</summary>
    public static string? ReadBroadcast(string json, ELanguage language)
    {
        try
        {
            // GetString returns a string of its own, so the result outlives the disposed document.
            using var document = JsonDocument.Parse(json);
            var member = language switch { ELanguage.korean => "ko", ELanguage.japanese => "ja", _ => "en" };
            // A missing translation falls back to English; if that is missing too, the result is
            // null.
            return TextOf(document.RootElement, member) ?? TextOf(document.RootElement, "en");
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// The kind is tested first because TryGetProperty throws InvalidOperationException on anything
    /// but an object, which the caller's catch of JsonException would let through.
    /// </summary>
    static string? TextOf(JsonElement texts, string member) =>
        texts.ValueKind == JsonValueKind.Object && texts.TryGetProperty(member, out var text)
            && text.ValueKind == JsonValueKind.String && !text.ValueEquals("") ? text.GetString() : null;

    static User Register(EventLog.Types.TargetPlayer player) => User.AddUser(player.MemberIdx, player.MemberName);

    // The chat rows show five cards, so a short list is filled up with card 0.
    static int[] ToDeck(IEnumerable<uint> cardIds) =>
        [.. cardIds.Select(id => (int)id).Concat(new int[GamePlayer.DeckSize]).Take(GamePlayer.DeckSize)];
}
