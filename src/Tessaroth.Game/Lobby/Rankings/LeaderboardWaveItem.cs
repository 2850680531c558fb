namespace Tessaroth.Game.Lobby;

/// <summary>A co-op pair in the ranking by waves. Equal waves share the rank of the first of them.</summary>
public sealed partial class LeaderboardWaveItem : BaseUI
{
    /// <summary>The pair's position in the list.</summary>
    public int id { get; }

    public void UpdateUI(List<Leaderboard.WaveUser> board)
    {
        if (board.ElementAtOrDefault(id) is not { } pair)
            return;
        var rank = 1 + board.FindIndex(other => other.wave == pair.wave);
        iRankIcon.Sprite = RankMedal.For(rank);
        iRankIcon.Active = iRankIcon.Sprite != null;
        var place = iRankIcon.Active ? "" : $"{rank}. ";
        lWave.Bind(() => $"{place}{"wave".ToLocal()} {pair.wave}");
        Show(pair.user1, userIcon1, lName1, lClan1);
        Show(pair.user2, userIcon2, lName2, lClan2);
        plate.Style = pair.user1.isPlayer || pair.user2.isPlayer ? Theme.RowHighlight : Theme.Row;
    }

    static void Show(User user, UserIcon icon, Label name, Label clan) =>
        (icon.user, name.Text, clan.Text, clan.Active) = (user, user.name, user.clanName, user.clanName != "");
}
