/*
 * Builds the public profile of a player, from a player id or from a loaded Player. Both public
 * overloads first reduce their input to a PlayerSummary, so the two routes give profiles with the
 * same fields.
 */
namespace Tessaroth.Server;

/// <summary>What others see of a player.</summary>
sealed class Profiles(GameData data, Store store, Presence presence)
{
    public ProfileInfo Of(long playerId) => Of(store.Players.Summary(playerId));

    public ProfileInfo Of(Player player) => Of(PlayerSummary.Of(player));

    ProfileInfo Of(PlayerSummary player)
    {
        // A logout time of 0 stands for a player who is online now; otherwise it is when the
        // player was last seen.
        var profile = new ProfileInfo
        {
            Id = new() { PlayerIdx = player.Id },
            Name = player.Name,
            Icon = new() { AvatarIdx = (uint)player.Avatar, FrameIdx = (uint)player.Frame },
            Score = new() { Trophies = player.Trophies, ArenaIdx = data.ArenaTier(player.Trophies) },
            LastLogoutSecTime = presence.IsOnline(player.Id) ? 0 : player.LastSeenAt,
        };
        // Generated protobuf string properties throw on null, so a player without a clan must skip
        // the assignment.
        if (store.Clans.ClanNameOf(player.Id) is { } clanName)
            profile.ClanName = clanName;
        return profile;
    }

    public static QarnProto.TypesPlayer.Types.Battle.Types.Record RecordOf(Player player) => new()
    {
        BestTrophies = player.Record.BestTrophies,
        BestWave = player.Record.BestWave,
        BestCombo = player.Record.BestCombo,
        Defeats = player.Record.Defeats,
        Victories = player.Record.Victories,
        VictoriesStraight = player.Record.Streak,
    };
}
