/*
 * Reads the clan block of the settings, which GameSettings passes in while the game data loads.
 */
using System.Text.Json;

namespace Tessaroth.Rules.Data;

/// <summary>The limits and prices of clans.</summary>
public sealed record ClanSettings(
    int MaxMembers,
    int CreateCoin,
    int MaxNameLength,
    int MaxDescLength,
    int MaxNoticeLength,
    int RenameCrystal,
    int EmblemCount,
    int RejoinCooldownHours)
{
    /// <summary>
    /// Required makes a missing value stop the load by name, where Int would turn it into a limit
    /// or price of 0.
    /// </summary>
    internal static ClanSettings Read(JsonElement clan) => new(
        clan.Required("maxMemberNum").AsInt(),
        clan.Required("createCoin").AsInt(),
        clan.Required("maxNameLen").AsInt(),
        clan.Required("maxDescLen").AsInt(),
        clan.Required("maxNoticeLen").AsInt(),
        clan.Required("renameCostCrystal").AsInt(),
        clan.Required("emblemCount").AsInt(),
        clan.Required("rejoinCooldownHour").AsInt());
}
