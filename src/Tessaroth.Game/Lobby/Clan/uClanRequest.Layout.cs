namespace Tessaroth.Game.Lobby;

public sealed partial class uClanRequest
{
    static readonly Func<string, Node> pfHeader = key => Kit.Section(key);
    static readonly Func<User, uClanMemberItem.EType, uClanMemberItem> pfRequestItem = (user, kind) => new(user, kind);

    readonly ScrollList list = Kit.List("clan.noRequest");

    public uClanRequest() => AsPopup(Kit.Popup("clan.requests", list)).Tall(1500);

    public Node Content => list.Content;
}
