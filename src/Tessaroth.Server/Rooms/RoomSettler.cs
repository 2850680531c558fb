/*
 * Carries a battle's start and results over to the stored players, the co-op records and the clan
 * chat. A room calls CountStart when its battle starts and Settle when it finishes, then tells the
 * players the results that Settle returns.
 */
namespace Tessaroth.Server;

/// <summary>Writes a room's start and end into its players' stored state. A player may have been erased meanwhile.</summary>
sealed class RoomSettler(Store store, Scorer scorer, ClanChat chat)
{
    public void CountStart(Match match)
    {
        // Find gives null for an erased player and OfType drops it, so the other one's start still
        // counts.
        foreach (var player in new[] { match.First.Id, match.Second.Id }.Select(store.Players.Find).OfType<Player>())
            Scorer.CountStart(player, match.Mode);
    }

    /// <returns>Each player's result, by id.</returns>
    public Dictionary<long, BattleResult> Settle(Match match, Func<Contender, Outcome> outcomeOf)
    {
        // Each outcome is asked for just once, since asking takes the side's feats out of the
        // referee's tally.
        var (first, second) = (outcomeOf(match.First), outcomeOf(match.Second));
        var wave = first.Records?.waveNum ?? 0;
        // The record and the clan's message need both players, but the results below do not.
        if (store.Players.Find(match.First.Id) is { } firstPlayer && store.Players.Find(match.Second.Id) is not null)
        {
            if (match.Mode == GameMode.Coop)
                store.CoopRecords.Submit(match.First, match.Second, wave);
            if (match.Kind == MatchKind.Clan)
                TellClan(firstPlayer, match, first.WinCode, wave);
        }

        return new() { [match.First.Id] = Settle(match.First.Id, first), [match.Second.Id] = Settle(match.Second.Id, second) };
    }

    /// <summary>
    /// An erased player still gets a result with its codes, but with an empty reward and nothing
    /// scored.
    /// </summary>
    BattleResult Settle(long playerId, Outcome outcome) => new()
    {
        EndCode = outcome.EndCode,
        WinCode = outcome.WinCode,
        Reward = store.Players.Find(playerId) is { } player ? scorer.EndRoomBattle(player, outcome) : new(),
    };

    void TellClan(Player firstPlayer, Match match, WinCode winCode, int wave) => chat.AnnounceBattle(firstPlayer, new()
    {
        GameMode = match.Mode,
        OpponentPlayer = new() { MemberIdx = match.Second.Id, MemberName = match.Second.Profile.Name },
        PlayerCards = { match.First.Cards },
        OpponentCards = { match.Second.Cards },
        WinCode = winCode,
        WaveNum = wave,
    });
}
