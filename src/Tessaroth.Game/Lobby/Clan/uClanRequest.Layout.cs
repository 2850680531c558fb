/*
 * Builds the request popup around one list, which also holds the text for having no requests.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uClanRequest
{
    static readonly Func<string, Node> pfHeader = key => Kit.Section(key);
    static readonly Func<User, uClanMemberItem.EType, uClanMemberItem> pfRequestItem = (user, kind) => new(user, kind);

    public readonly Node lNoRequest = Kit.Empty("clan.noRequest", "addFriend").Backdrop().Hidden();
    /// <summary>
    /// Starts as loading so that OnUpdate keeps lNoRequest hidden until Load has its answer.
    /// </summary>
    readonly ScrollList list = Kit.List().With(list => list.IsLoading = true);

    public uClanRequest() => AsPopup(Kit.Popup("clan.requests", list.Holding(lNoRequest))).Tall(1500);

    public Node Content => list.Content;
}
