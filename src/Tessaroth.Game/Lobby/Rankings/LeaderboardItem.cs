/*
 * Fills a ranking row from a user or a clan. Each UpdateUI keeps its subject, finds the position
 * of its score on the board and leaves the shared drawing to Draw. Whether a clan is set then
 * decides which popup a tap opens.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>A player or a clan in a ranking. Equal scores share the rank of the first of them.</summary>
public sealed partial class LeaderboardItem : BaseUI
{
    /// <summary>
    /// Stands for a score that isn't on the board, which Draw shows as "999+".
    /// </summary>
    const int Unlisted = 10_000;

    public ELeaderboard leaderboard => clan != null ? ELeaderboard.Clan : ELeaderboard.Trophy;

    public User? user { get; private set; }

    public Clan? clan { get; private set; }

    public void UpdateUI(User shown, List<User> board)
    {
        userIcon.user = user = shown;
        lClan.Text = shown.clanName;
        // FindIndex stops at the first equal score, so trophies of 50, 40, 40 and 30 give ranks 1,
        // 2, 2 and 4. The search is by score, so a player missing from the board still gets a rank
        // if someone there has the same trophies.
        Draw(board.FindIndex(other => other.trophies == shown.trophies), shown.name, shown.trophies, shown.isPlayer);
    }

    public void UpdateUI(Clan shown, List<Clan> board)
    {
        clanIcon.clan = clan = shown;
        var isOwn = shown.id == ClanManager.playerClan?.id;
        Draw(board.FindIndex(other => other.sumTrophies == shown.sumTrophies), shown.name, shown.sumTrophies, isOwn);
    }

    public void ShowUserProfile() => Utils.Instantiate(uRef.puProfile).user = user;

    public void ShowClanInfo() => Utils.Instantiate(uRef.ClanInfo).clan = clan;

    void OnClick()
    {
        if (leaderboard == ELeaderboard.Clan)
            ShowClanInfo();
        else
            ShowUserProfile();
    }

    void Draw(int position, string name, int trophies, bool isOwn)
    {
        var rank = position < 0 ? Unlisted : position + 1;
        iRankIcon.Sprite = RankMedal.For(rank);
        lRank.Text = rank >= Unlisted ? "999+" : $"{rank}";
        lRank.Active = iRankIcon.Sprite == null;
        (lName.Text, lCount.Text) = (name, $"{trophies}");
        (userIcon.Active, clanIcon.Active, lClan.Active) = (user != null, clan != null, lClan.Text != "");
        plate.Highlighted = isOwn;
    }
}
