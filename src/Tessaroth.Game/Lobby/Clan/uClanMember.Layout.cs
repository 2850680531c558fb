/*
 * Stacks the clan's banner over its member list, and exposes the list's content as the parent of
 * the rows.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uClanMember
{
    static readonly Func<User, uClanMemberItem> pfMemberItem = member => new(member);

    public readonly uClanInfoHeader cih = new();
    public readonly ScrollList sr = Kit.List("clan.noMembers");

    public uClanMember() => this.Spaced(Theme.Gap).AddAll(cih, sr);

    public Node memberGroup => sr.Content;
}
