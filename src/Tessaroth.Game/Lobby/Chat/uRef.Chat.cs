/*
 * Supplies the chat's popups as factories that build a new one per call.
 */
namespace Tessaroth.Game.Ui;

public static partial class uRef
{
    public static Func<uChatRequestBattle> ChatRequestBattle => () => new();
    public static Func<uSendEmoji> SendEmojiChat => () => new();
}
