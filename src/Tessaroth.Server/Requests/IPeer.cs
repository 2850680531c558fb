using Google.Protobuf;

namespace Tessaroth.Server;

/// <summary>The far end of a session. No call blocks or calls back into the realm.</summary>
interface IPeer
{
    bool IsOnThisMachine { get; }

    void Respond(uint messageId, IMessage response);

    void Notify(IMessage notification);

    /// <summary>Closes the connection and tells the game not to reconnect.</summary>
    void Dismiss(uint resultCode);

    /// <summary>Closes the connection as a network fault would, after which the game reconnects.</summary>
    void Drop();
}
