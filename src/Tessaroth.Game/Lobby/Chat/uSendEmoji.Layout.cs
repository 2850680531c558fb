namespace Tessaroth.Game.Lobby;

public sealed partial class uSendEmoji
{
    static readonly Func<uEmojiItem> emoji = () => new(180);

    public readonly Node grid = Kit.Grid(6).Spaced(Theme.SmallGap);

    // Low on the screen, near the button that opens it and clear of the monsters' road.
    public uSendEmoji() => AsPopup(Kit.Popup("chat.emoji", Kit.Well(grid))).Pin(Anchor.Bottom, 0, 200);
}
