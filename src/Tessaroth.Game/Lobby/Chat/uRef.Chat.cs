namespace Tessaroth.Game.Ui;

public static partial class uRef
{
    public static Func<uChatRequestBattle> ChatRequestBattle => () => new();
    public static Func<uSendEmoji> SendEmojiChat => () => new(bBattle: false);
    public static Func<uSendEmoji> SendEmojiBattle => () => new(bBattle: true);
}
