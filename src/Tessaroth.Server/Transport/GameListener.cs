/*
 * Runs one accept loop from construction until StopAsync. Each turn waits for room under the
 * admission caps, accepts a socket, takes a ticket and starts the connection on a task of its own,
 * which stays in the dictionary until it ends. The loop and its connections share one stopping
 * token.
 */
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

    public GameListener(Socket socket, RSA serverKey, Realm realm, Admission admission, ServerLog log)
    {
        var patience = admission.Limits.HandshakePatience;
        accepting = Task.Run(() => AcceptAsync(
            socket, admission, (accepted, place) => new Connection(accepted, serverKey, realm, log, place, patience), log));
    }

    public bool IsIdle => connections.IsEmpty;

    /// <summary>Completes when every connection has closed and its player is logged out.</summary>
    public async Task StopAsync()
    {
        await stopping.CancelAsync();
        // The loop has to end first: a connection that it tracked after the keys were read would
        // not be waited for.
        await accepting;
        await Task.WhenAll(connections.Keys);
    }

    async Task AcceptAsync(
        Socket socket, Admission admission, Func<Socket, Admission.Ticket, Connection> connect, ServerLog log)
    {
        while (!stopping.IsCancellationRequested)
        {
            try
            {
                await admission.WaitForRoomAsync(stopping.Token);
                var accepted = await socket.AcceptAsync(stopping.Token);
                var place = admission.Admit();
                // The connection is constructed inside the task, so a constructor that throws
                // faults the task, and Track still returns the ticket.
                Track(Task.Run(() => connect(accepted, place).RunAsync(stopping.Token)), place, log);
            }
            catch (OperationCanceledException)
            {
                return;
            }
            catch (SocketException error)
            {
                log.Fault("accepting a connection", error);
                // Without a pause, an error that persists, such as running out of descriptors,
                // would spin the loop and fill the log.
                await Task.Delay(PauseAfterFault);
            }
        }
    }

    /// <summary>Gives the connection's place back however it ends, even if it could not be set up.</summary>
    void Track(Task connection, Admission.Ticket place, ServerLog log)
    {
        // Added before the continuation exists, so that even a task that has already ended is
        // removed after it was added.
        connections[connection] = true;
        connection.ContinueWith(
            ended =>
            {
                connections.TryRemove(ended, out _);
                place.Dispose();
                if (ended.Exception is { } error)
                    log.Fault("setting up a connection", error);
            },
            TaskScheduler.Default);
    }
}
