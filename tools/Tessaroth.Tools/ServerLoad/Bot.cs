using System.Net.Sockets;
using Google.Protobuf;
using QarnProto.System.Auth;
using Tessaroth.Net;

namespace Tessaroth.Tools;

/// <summary>A bare client of the game protocol, for the server's benchmark and its tests. Any number run in one process.</summary>
sealed partial class Bot : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly TcpClient client = new() { NoDelay = true };
    readonly Module cipher = new();
    readonly Lock gate = new();
    readonly SentReqMessages sent = new();
    readonly Dictionary<uint, TaskCompletionSource<IMessage>> answers = [];
    readonly List<IMessage> notifications = [];
    TaskCompletionSource arrival = new(TaskCreationOptions.RunContinuationsAsynchronously);
    bool isClosed;

    /// <summary>Completes when the connection has closed.</summary>
    public Task Closed { get; private set; } = Task.CompletedTask;

    /// <summary>Connects and handshakes, as a game does: the handshake goes out the moment the connection is made.</summary>
    /// <exception cref="IOException">The server closed the connection or refused the handshake.</exception>
    public static async Task<Bot> Connect(ServerEndpoint endpoint, bool qa = false)
    {
        var bot = new Bot();
        bot.cipher.InitKey();
        var handshake = new SystemPacket(PacketType.Handshake, new HandshakeReq
        {
            SysKey = ProtocolSettings.HandshakeConstant,
            UserKey = PacketEncryption.EncryptSessionKey(bot.cipher.GetKey(), endpoint.PublicKey),
            UserKeyIV = ByteString.CopyFrom(bot.cipher.GetIV()),
        });

        // Connected and written on this thread, with no wait for the thread pool between: on a busy machine that wait can
        // outlast the server's patience with a connection that says nothing. The server's heartbeats are read, and so
        // answered, only after the handshake, which has to be the first thing that it gets.
        bot.client.Connect(endpoint.Host, qa ? endpoint.QaPort : endpoint.LivePort);
        bot.Write(handshake);
        bot.Closed = bot.ReceiveAsync(bot.client.GetStream());
        var answer = await bot.Next<HandshakeRes>();
        if (answer.ResultCode != ResultCodeGenerated.Total.OK)
            throw new IOException($"The server refused the handshake with {answer.ResultCode:X}.");
        return bot;
    }

    /// <exception cref="IOException">The connection closed before the answer came.</exception>
    public async Task<TResponse> Call<TResponse>(IMessage request) where TResponse : IMessage
    {
        var answer = new TaskCompletionSource<IMessage>(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (gate)
        {
            if (isClosed)
                throw new IOException("The connection is closed.");
            var id = MessageIdEncoder.Issue();
            var packet = new MessagePacket(request, id);
            sent.Add(packet);
            answers.Add(id.Id, answer);
            Write(packet);
        }

        return (TResponse)await answer.Task.WaitAsync(Patience);
    }

    /// <returns>The answer's result code.</returns>
    public async Task<uint> Try(IMessage request)
    {
        var response = await Call<IMessage>(request);
        return (uint)response.Descriptor.Fields["resultCode"].Accessor.GetValue(response);
    }

    /// <summary>Takes the oldest notification of a type, waiting for one if need be.</summary>
    public async Task<T> Next<T>() where T : IMessage
    {
        while (true)
        {
            Task more;
            lock (gate)
            {
                if (notifications.FindIndex(message => message is T) is var index and >= 0)
                {
                    var found = (T)notifications[index];
                    notifications.RemoveAt(index);
                    return found;
                }

                more = isClosed ? throw new IOException($"The connection closed before a {typeof(T).Name} came.") : arrival.Task;
            }

            await more.WaitAsync(Patience);
        }
    }

    /// <summary>Takes every notification of a type that has arrived, oldest first.</summary>
    public List<T> Take<T>() where T : IMessage
    {
        lock (gate)
        {
            var taken = notifications.OfType<T>().ToList();
            notifications.RemoveAll(message => message is T);
            return taken;
        }
    }

    /// <summary>Puts bytes on the wire as they are.</summary>
    public void WriteRaw(byte[] bytes)
    {
        try
        {
            client.Client.Send(bytes);
        }
        catch (SocketException error)
        {
            throw new IOException("The connection is closed.", error);
        }
    }

    public void Dispose() => client.Dispose();

    void Write(PacketBase packet) =>
        WriteRaw(
            PacketEncoder.Encode(packet, cipher)?.bytes ?? throw new ArgumentException("The packet is too large.", nameof(packet)));

    async Task ReceiveAsync(NetworkStream stream)
    {
        var buffer = new PacketBuffer(new byte[PacketHeader.MaxPacketSize]);
        try
        {
            while (true)
            {
                await stream.ReadExactlyAsync(buffer.bytes.AsMemory(0, PacketHeader.HeaderSize)).ConfigureAwait(false);
                var header = PacketEncoder.DecodeHeaderParam(buffer);
                await stream.ReadExactlyAsync(buffer.bytes.AsMemory(0, header.BodySize)).ConfigureAwait(false);
                lock (gate)
                    Deliver(PacketEncoder.DecodeBody(buffer, header, cipher, sent));
            }
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException)
        {
            lock (gate)
            {
                isClosed = true;
                arrival.SetResult();
                foreach (var answer in answers.Values)
                    answer.SetException(new IOException("The connection closed before the answer came.", error));
            }
        }
    }

    void Deliver(PacketBase packet)
    {
        if (packet is MessagePacket { MessageId: { } id } && answers.Remove(id.Id, out var answer))
        {
            sent.PopReqPacket(id);
            answer.SetResult(packet.ProtoMessage);
        }
        else if (packet.PacketType == PacketType.HeartBeat)
        {
            Write(new SystemPacket(PacketType.HeartBeat, new HeartbeatRpt()));
        }
        else
        {
            notifications.Add(packet.ProtoMessage);
            arrival.SetResult();
            arrival = new(TaskCreationOptions.RunContinuationsAsynchronously);
        }
    }
}
