/*
 * Loads player statistics and leaderboards, and sends changes of avatar, frame and name. Player
 * data is kept in the User registry: the trophy leaderboard adds its players there, and
 * GetUserInfo fills in the details of one already present.
 */
namespace Tessaroth.Game.Flows;

public static partial class Comm
{
    /// <summary>Loads the statistics of a player who is already in the registry.</summary>
    public static async Task<bool> GetUserInfo(long userId)
    {
        var res = await WithOverlay(() => Session.GetUserInfo(userId));
        // The return value depends on the result code alone, so an OK answer for a player not in
        // the registry stores nothing and still goes through the same check.
        if (res is { ResultCode: Total.OK, DetailInfo: { } detail } && User.GetUser(userId) is { } user)
        {
            user.criticalDamage = detail.CriticalDmgCentupleForPlayer;
            user.SetStats(detail.Record);
        }
        return await CheckResultCode(res?.ResultCode, EFrom.GetUserInfo);
    }

    public static Task<bool> PlayerSetAvatar(int id) => Run(() => Session.PlayerSetAvatar(id), EFrom.PlayerSetAvatar);

    public static Task<bool> PlayerSetFrame(int id) => Run(() => Session.PlayerSetFrame(id), EFrom.PlayerSetFrame);

    /// <summary>Uses up a free rename or takes the price; the caller stores the name.</summary>
    public static Task<bool> PlayerRename(string str) => Run(() => Session.PlayerRename(str), EFrom.PlayerRename, () =>
    {
        (PlayerContext.renamableCount, var crystals) = RenameRules.Pay(PlayerContext.renamableCount, PlayerContext.renameCostCrystal);
        // No price means there is nothing to take; a price of 50 is added as -50.
        if (crystals is { } price)
            PlayerContext.AddCurrency(ECurrency.crystal, -price);
    });

    public static async Task<List<User>?> GetLeaderboard(ELeaderboard el)
    {
        var res = await WithOverlay(() => Session.LeaderboardGet(el));
        if (!await CheckResultCode(res?.ResultCode, EFrom.GetLeaderboard))
            return null;

        // An answer without a ranking gives an empty list, so null is left to mean that the check
        // failed. Players with equal trophies keep the order of the answer.
        var units = res?.SuccessUnit?.RankingList?.Units ?? [];
        return [.. units.Select(unit => User.AddUser(unit.Profile)).OrderByDescending(user => user.trophies)];
    }

    public static Task<List<Clan>?> GetClanLeaderboard() => Fetch(Session.LeaderboardGetClan, EFrom.GetClanLeaderboard);

    public static Task<List<Leaderboard.WaveUser>?> GetWaveLeaderboard() =>
        Fetch(Session.LeaderboardGetCoopWave, EFrom.GetWaveLeaderboard);
}
