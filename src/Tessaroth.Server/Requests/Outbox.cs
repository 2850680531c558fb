using Google.Protobuf;

namespace Tessaroth.Server;

/// <summary>Holds notifications back until the change that they tell of is stored and its request answered.</summary>
sealed class Outbox(Presence presence)
{
    readonly List<(IPeer Peer, IMessage Notification)> waiting = [];

    /// <summary>A player who is offline learns of the change from the next login instead.</summary>
    public void Push(long playerId, IMessage notification)
    {
        if (presence.SessionOf(playerId) is { } session)
            waiting.Add((session.Peer, notification));
    }

    public void Push(IEnumerable<long> playerIds, IMessage notification)
    {
        foreach (var playerId in playerIds)
            Push(playerId, notification);
    }

    public void Send()
    {
        foreach (var (peer, notification) in waiting)
            peer.Notify(notification);
        waiting.Clear();
    }

    public void Discard() => waiting.Clear();
}
