/*
 * Defines the result types for server replies.
 */
namespace Tessaroth.Game.Session;

public sealed partial class Server
{
    /// <summary>
    /// A null resultCode means that no code has been set, which differs from zero.
    /// </summary>
    public sealed class CSResult<T> where T : class { public uint? resultCode; }
    public sealed class CSQuestRecvAll { public uint? resultCode; public List<int> ids = []; }
    public void DisconnectWithoutReconnect() { }
}
