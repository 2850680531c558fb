using System.Collections.Concurrent;
using System.Net.Sockets;
using System.Security.Cryptography;

namespace Tessaroth.Server;

/// <summary>Accepts the connections of one realm.</summary>
sealed class GameListener
{
    static readonly TimeSpan PauseAfterFault = TimeSpan.FromMilliseconds(100);

    readonly CancellationTokenSource stopping = new();
    readonly ConcurrentDictionary<Task, bool> connections = [];
    readonly Task accepting;

    public GameListener(Socket socket, RSA serverKey, Realm realm, ServerLog log) =>
        accepting = Task.Run(() => AcceptAsync(socket, accepted => new Connection(accepted, serverKey, realm, log), log));

    public bool IsIdle => connections.IsEmpty;

    /// <summary>Completes when every connection has closed and its player is logged out.</summary>
    public async Task StopAsync()
    {
        await stopping.CancelAsync();
        await accepting;
        await Task.WhenAll(connections.Keys);
    }

    async Task AcceptAsync(Socket socket, Func<Socket, Connection> connect, ServerLog log)
    {
        while (!stopping.IsCancellationRequested)
        {
            try
            {
                var accepted = await socket.AcceptAsync(stopping.Token);
                Track(Task.Run(() => connect(accepted).RunAsync(stopping.Token)));
            }
            catch (OperationCanceledException)
            {
                return;
            }
            catch (SocketException error)
            {
                log.Fault("accepting a connection", error);
                await Task.Delay(PauseAfterFault);
            }
        }
    }

    void Track(Task connection)
    {
        connections[connection] = true;
        connection.ContinueWith(ended => connections.TryRemove(ended, out _), TaskScheduler.Default);
    }
}
