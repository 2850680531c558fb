using System.Net;
using System.Text;

namespace Tessaroth.Game.Data;

/// <summary>One web request, read into memory off the main thread, which polls it. It fails when it stalls or is too large.</summary>
sealed class Download
{
    const int MaxBytes = 8 * 1024 * 1024;
    const int ChunkBytes = 16 * 1024;

    static readonly HttpClient Client = new(new SocketsHttpHandler { Proxy = new DirectToLoopback(HttpClient.DefaultProxy) });

    volatile float progress;

    public Download(string address, TimeSpan stallLimit) => Text = Task.Run(() => Read(address, stallLimit));

    public Task<string> Text { get; }

    /// <summary>From 0 to 1; it stays 0 when the server does not give the length.</summary>
    public float Progress => progress;

    /// <summary>The limit is on a stall: each piece that arrives gives the download the whole of it again.</summary>
    async Task<string> Read(string address, TimeSpan stallLimit)
    {
        using var stalled = new CancellationTokenSource(stallLimit);
        using var response = await Client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, stalled.Token);
        response.EnsureSuccessStatusCode();

        stalled.CancelAfter(stallLimit);
        await using var body = await response.Content.ReadAsStreamAsync(stalled.Token);
        using var received = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await body.ReadAsync(chunk, stalled.Token) is > 0 and var count)
        {
            stalled.CancelAfter(stallLimit);
            received.Write(chunk, 0, count);
            if (received.Length > MaxBytes)
                throw new InvalidDataException($"The file is larger than {MaxBytes} bytes.");
            if (response.Content.Headers.ContentLength is { } length)
                progress = (float)received.Length / length;
        }

        return Encoding.UTF8.GetString(received.ToArray()).TrimStart('\uFEFF');
    }

    /// <summary>A proxy set in the environment would otherwise be asked for the local server's files too.</summary>
    sealed class DirectToLoopback(IWebProxy system) : IWebProxy
    {
        public ICredentials? Credentials { get => system.Credentials; set => system.Credentials = value; }

        public Uri? GetProxy(Uri destination) => system.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || system.IsBypassed(host);
    }
}
