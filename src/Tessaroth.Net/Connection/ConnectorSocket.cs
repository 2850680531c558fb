using System.Net.Sockets;

namespace Tessaroth.Net;

/// <summary>The TCP socket of one connection attempt.</summary>
sealed class ConnectorSocket
{
    const int LingerSeconds = 60;

    // Writes are made on the main thread, so a peer that has stopped reading must not hold one for ever.
    const int SendTimeoutMs = 1000;

    readonly Socket socket = new(SocketType.Stream, ProtocolType.Tcp)
    {
        NoDelay = true,
        LingerState = new(enable: true, LingerSeconds),
        SendTimeout = SendTimeoutMs,
    };

    bool closed;

    /// <summary>True from <see cref="TryOpen"/> until we close. A reset shows as a failing read or write instead.</summary>
    public bool IsOpen { get; private set; }

    public Task ConnectAsync(HostAddr addr) => socket.ConnectAsync(addr.Host, addr.Port);

    /// <summary>A step apart from connecting, so that the socket opens in the same turn in which it gets its key.</summary>
    /// <returns>False when it was closed while it connected.</returns>
    public bool TryOpen() => IsOpen = !closed;

    public void Write(ReadOnlySpan<byte> bytes)
    {
        while (!bytes.IsEmpty)
            bytes = bytes[socket.Send(bytes)..];
    }

    /// <summary>Completes on any thread, and at once when the bytes have already arrived.</summary>
    public async Task ReadExactlyAsync(Memory<byte> target)
    {
        while (!target.IsEmpty)
        {
            var count = await socket.ReceiveAsync(target).ConfigureAwait(false);
            if (count == 0)
                throw new QarnConnectorException("Disconnected");
            target = target[count..];
        }
    }

    public void Close()
    {
        if (closed)
            return;

        var wasOpen = IsOpen;
        (closed, IsOpen) = (true, false);
        if (wasOpen)
            ShutDown();

        // A lingering close blocks until the peer has taken what is unsent.
        _ = Task.Run(socket.Dispose);
    }

    /// <summary>Without this, closing during a read resets the connection and loses what was last written.</summary>
    void ShutDown()
    {
        try
        {
            socket.Shutdown(SocketShutdown.Both);
        }
        catch (SocketException)
        {
            // The peer has already reset it.
        }
    }
}
