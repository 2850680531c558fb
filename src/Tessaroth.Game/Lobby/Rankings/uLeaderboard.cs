namespace Tessaroth.Game.Lobby;

/// <summary>The rankings of players, co-op pairs and clans. Each tab is fetched and built once, when it is first shown.</summary>
public sealed partial class uLeaderboard : BaseUI
{
    public const int TrophyTab = 0, WaveTab = 1, ClanTab = 2;

    const int InClanPage = 0, NoClanPage = 1;

    readonly bool[] bReady = new bool[3];

    /// <summary>The tab to open on, and from then on the one that is shown.</summary>
    public int tabId { get; set; }

    public void OnSelectPage(int id)
    {
        tabId = id;
        lTitle.Bind(() => id switch
        {
            TrophyTab => $"{"leaderboards".ToLocal()} - {Utils.GetArenaTitle(PlayerContext.player.arenaRank)}",
            WaveTab => $"{"coop".ToLocal()} {"leaderboards".ToLocal()}",
            _ => $"{"Clan".ToLocal()} {"leaderboards".ToLocal()}",
        });
        if (bReady[id])
            return;
        bReady[id] = true;
        InitTab(id).Forget();
    }

    // The rows are handed the list: were each to ask the cache, a failed fetch would be repeated with a dialog for every one.
    public async Task InitTab(int id)
    {
        if (id == TrophyTab && await Leaderboard.GetLeaderboard(ELeaderboard.Trophy) is { } users)
            Show(users);
        else if (id == WaveTab && await Leaderboard.GetWaveLeaderboard() is { } pairs)
            Show(pairs);
        else if (id == ClanTab && await Leaderboard.GetClanLeaderboard() is { } clans)
            Show(clans);
        lists[id].IsLoading = false;
    }

    public void Show(List<User> users)
    {
        Fill(ContentTrophy, users.Select(user => new LeaderboardItem().With(row => row.UpdateUI(user, users))));
        playerItem.UpdateUI(PlayerContext.player, users);
        playerItem.Active = true;
    }

    public void Show(List<Leaderboard.WaveUser> pairs) =>
        Fill(ContentWave, pairs.Select((_, position) => new LeaderboardWaveItem(position).With(row => row.UpdateUI(pairs))));

    public void Show(List<Clan> clans)
    {
        var own = ClanManager.playerClan;
        if (own != null && clans.Find(clan => clan.id == own.id) is { } listed)
            (own.name, own.sumTrophies) = (listed.name, listed.sumTrophies);
        Fill(ContentClan, clans.Select(clan => new LeaderboardItem().With(row => row.UpdateUI(clan, clans))));
        pgClan.selectedIndex = own != null ? InClanPage : NoClanPage;
        if (own != null)
            playerItemClan.UpdateUI(own, clans);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        tab.selectedIndex = tabId;
        tab.OnClick += OnSelectPage;
        OnSelectPage(tabId);
        Utils.FirebaseScreenName("Leaderboard");
    }

    static void Fill(Node content, IEnumerable<Node> rows)
    {
        content.DestroyChildren();
        content.AddAll([.. rows]);
    }
}
