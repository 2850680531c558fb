using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tessaroth.Game.Tests;

/// <summary>A web server on loopback that hands out the built-in content server's files, or texts put in their place.</summary>
sealed class FileServer : IDisposable
{
    /// <summary>In place of a file's text: the request waits until <see cref="EndSilence"/>, and then finds nothing.</summary>
    public const string Silence = "(silence)";

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();
    readonly TaskCompletionSource silenceEnded = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public FileServer()
    {
        var root = Path.Combine(ContentFolder.Root, "web");
        foreach (var file in Directory.GetFiles(root, "*.json", SearchOption.AllDirectories))
            Files[Path.GetRelativePath(root, file).Replace('\\', '/')] = File.ReadAllText(file);

        listener.Start();
        Address = $"http://{listener.LocalEndpoint}/";
        _ = Task.Run(Accept);
    }

    public string Address { get; }

    /// <summary>By path, such as "live/gwlxNews.json"; null is a missing file.</summary>
    public ConcurrentDictionary<string, string?> Files { get; } = [];

    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>Paths whose answer goes out in <see cref="TricklePieces"/> pieces with this pause before each.</summary>
    public ConcurrentDictionary<string, TimeSpan> Trickled { get; } = [];

    public const int TricklePieces = 10;

    public void EndSilence() => silenceEnded.SetResult();

    public void Dispose()
    {
        stop.Cancel();
        listener.Dispose();
    }

    async Task Accept()
    {
        while (true)
            _ = Answer(await listener.AcceptTcpClientAsync(stop.Token));
    }

    async Task Answer(TcpClient client)
    {
        using var reader = new StreamReader(client.GetStream());
        var path = (await reader.ReadLineAsync() ?? "").Split(' ')[1][1..];
        while (await reader.ReadLineAsync() is { Length: > 0 })
            continue;

        Requests.Enqueue(path);
        var text = Files.GetValueOrDefault(path);
        if (text == Silence)
        {
            await silenceEnded.Task.WaitAsync(stop.Token);
            text = null;
        }

        var status = text is null ? "404 Not Found" : "200 OK";
        var length = Encoding.UTF8.GetByteCount(text ?? "");
        var answer = $"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {length}\r\n\r\n{text}";
        var bytes = Encoding.UTF8.GetBytes(answer);
        if (!Trickled.TryGetValue(path, out var pause))
        {
            await reader.BaseStream.WriteAsync(bytes);
            return;
        }

        var piece = bytes.Length / TricklePieces + 1;
        foreach (var part in bytes.Chunk(piece))
        {
            await Task.Delay(pause, stop.Token);
            await reader.BaseStream.WriteAsync(part);
            await reader.BaseStream.FlushAsync();
        }
    }
}
