using System.Net;
using System.Net.Sockets;

namespace Tessaroth.Server;

static class Ports
{
    /// <summary>
    /// Listens on the port of the last run, so that running games reconnect, or on any port when that one is taken.
    /// </summary>
    public static Socket Listen(IPAddress address, int lastPort)
    {
        var socket = new Socket(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(new IPEndPoint(address, lastPort));
            socket.Listen();
            return socket;
        }
        catch (SocketException error)
        {
            socket.Dispose();
            return lastPort != 0
                ? Listen(address, 0)
                : throw new ServerStartException($"The server cannot listen on {address}: {error.Message}", error);
        }
    }

    public static int Of(Socket socket) => socket.LocalEndPoint is IPEndPoint local ? local.Port : 0;
}
