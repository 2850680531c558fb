/*
 * Checks which red and green button a clan member gets on another's row, given the viewer's role,
 * the type of row and the other's role.
 */
using static Tessaroth.Game.Data.EClanMemberType;
using static Tessaroth.Game.Lobby.uClanMemberItem.EType;

namespace Tessaroth.Journeys;

public sealed class ClanRoleTests
{
    /// <summary>
    /// Null stands for no button. On normal rows the viewer must outrank the other: a submaster may
    /// demote staff but gets nothing on a fellow submaster.
    /// </summary>
    [Theory]
    [InlineData(master, normal, member, "btnKick", "btnPromote")]
    [InlineData(master, normal, submaster, "btnDemote", "btnPromote")]
    [InlineData(submaster, normal, staff, "btnDemote", "btnPromote")]
    [InlineData(submaster, normal, submaster, null, null)]
    [InlineData(submaster, normal, master, null, null)]
    [InlineData(staff, normal, member, "btnKick", null)]
    [InlineData(staff, normal, staff, null, null)]
    [InlineData(staff, requested, none, "btnReject", "btnAccept")]
    [InlineData(staff, requesting, none, "btnReject", null)]
    [InlineData(member, requested, none, null, null)]
    public void A_player_acts_only_on_those_below_them(
        EClanMemberType viewer, uClanMemberItem.EType row, EClanMemberType role, string? red, string? green) =>
        Assert.Equal((red, green), uClanMemberItem.ActionsFor(viewer, row, role));
}
