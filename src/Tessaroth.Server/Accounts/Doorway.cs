using PlayerData = QarnProto.TypesPlayer.Types.PlayerData;

namespace Tessaroth.Server;

/// <summary>Players coming online and going offline, with all that either sets off.</summary>
sealed class Doorway(
    GameData data, ServerClock clock, PlayerTable players, Presence presence, Matchmaker matchmaker,
    Rooms rooms, PlayerDataWriter writer)
{
    /// <summary>Logs the player in on this session. An earlier one is closed: it may be dead without anybody knowing yet.</summary>
    public PlayerData Admit(Session session, Player player)
    {
        Dismiss(player.Id);
        presence.Add(session, player.Id);
        CountLogin(player);
        rooms.OpenRoomOf(player.Id)?.CountFeatsSoFar(player);

        var playerData = writer.Write(player);
        player.Record.TrophiesBeforeCut = 0;
        rooms.OnLogin(player.Id);
        return playerData;
    }

    /// <summary>Logs the session's player out, if it has one. The connection stays open.</summary>
    public void Leave(Session session)
    {
        if (!session.IsLoggedIn)
            return;

        var playerId = session.PlayerId;
        presence.Remove(session);
        players.Find(playerId)?.LastSeenAt = clock.Now;
        matchmaker.WithdrawAllOf(playerId);
        rooms.OpenRoomOf(playerId)?.Leave(playerId);
    }

    /// <summary>Logs the player out and closes their connection, if they have one.</summary>
    public void Dismiss(long playerId)
    {
        if (presence.SessionOf(playerId) is not { } session)
            return;
        Leave(session);
        session.AccountId = null;
        session.Peer.Dismiss(Login.Duplicate);
    }

    void CountLogin(Player player)
    {
        // Also at login, so that a player whose server was killed does not show as online, which a time of 0 means.
        player.LastSeenAt = clock.Now;
        player.Progress.Add(EQuest.logIn, 1);

        var (novice, today) = (player.Novice, clock.Calendar.DayStart(clock.Now));
        if (novice.LastOpenedOn < today && novice.Opened < data.NoviceRewards.Count
            && clock.Now < NoviceRules.EventEnd(player.CreatedAt))
            (novice.Opened, novice.LastOpenedOn) = (novice.Opened + 1, today);
    }
}
