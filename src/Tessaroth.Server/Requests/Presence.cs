/*
 * Maps each logged-in player to a session and keeps the session's PlayerId in step with that map.
 */
namespace Tessaroth.Server;

/// <summary>The players who are logged in, each through one session.</summary>
sealed class Presence
{
    readonly Dictionary<long, Session> sessions = [];

    public IEnumerable<long> PlayerIds => sessions.Keys;

    public bool IsOnline(long playerId) => sessions.ContainsKey(playerId);

    public Session? SessionOf(long playerId) => sessions.GetValueOrDefault(playerId);

    public void Add(Session session, long playerId)
    {
        session.PlayerId = playerId;
        // Throws if the player is already present, so an earlier session has to be removed first.
        sessions.Add(playerId, session);
    }

    public void Remove(Session session)
    {
        // Must come before PlayerId is cleared, since that is the key to remove.
        sessions.Remove(session.PlayerId);
        session.PlayerId = 0;
        session.OfferedGuestAccountId = null;
        session.LeaveClanChat();
    }
}
