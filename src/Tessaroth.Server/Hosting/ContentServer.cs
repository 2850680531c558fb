using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Tessaroth.Server;

/// <summary>Hands out the version, notice, link, news and game-data files of both connect modes over HTTP.</summary>
/// <remarks>Kestrel runs without a generic host, whose set-up would be most of the server's start time.</remarks>
sealed class ContentServer : IHttpApplication<HttpContext>, IDisposable
{
    readonly Dictionary<string, string> filesByUrlPath = ListFiles();
    readonly KestrelServer kestrel;

    /// <param name="socket">The bound socket to accept from; the server owns it from here on.</param>
    /// <param name="maxConnections">Beyond this many at once, Kestrel closes a new connection at once.</param>
    public ContentServer(Socket socket, int maxConnections)
    {
        var options = new KestrelServerOptions { AddServerHeader = false };
        options.Limits.MaxConcurrentConnections = maxConnections;
        options.Listen(new IPEndPoint(IPAddress.Loopback, Ports.Of(socket)));
        var transport = new SocketTransportOptions { CreateBoundListenSocket = _ => socket };
        kestrel = new KestrelServer(
            Options.Create(options),
            new SocketTransportFactory(Options.Create(transport), NullLoggerFactory.Instance),
            NullLoggerFactory.Instance);
    }

    public Task StartAsync() => kestrel.StartAsync(this, CancellationToken.None);

    public void Dispose() => kestrel.Dispose();

    HttpContext IHttpApplication<HttpContext>.CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    void IHttpApplication<HttpContext>.DisposeContext(HttpContext context, Exception? exception)
    {
    }

    async Task IHttpApplication<HttpContext>.ProcessRequestAsync(HttpContext context)
    {
        var (request, response) = (context.Request, context.Response);
        if (!HttpMethods.IsGet(request.Method))
        {
            response.StatusCode = StatusCodes.Status405MethodNotAllowed;
        }
        else if (filesByUrlPath.TryGetValue(request.Path.Value ?? "", out var file) && File.Exists(file))
        {
            var bytes = await File.ReadAllBytesAsync(file, context.RequestAborted);
            response.ContentType = "application/json; charset=utf-8";
            response.ContentLength = bytes.Length;
            await response.Body.WriteAsync(bytes, context.RequestAborted);
        }
        else
        {
            response.StatusCode = StatusCodes.Status404NotFound;
        }
    }

    /// <summary>A request only ever picks from this list, so no part of it reaches a file path.</summary>
    static Dictionary<string, string> ListFiles()
    {
        Dictionary<string, string> files = [];
        foreach (var mode in new[] { Realm.Live, Realm.Qa })
        {
            files[$"/{mode}/{GameData.FileName}"] = Path.Combine(ContentFolder.Root, "data", GameData.FileName);
            var folder = new DirectoryInfo(Path.Combine(ContentFolder.Root, "web", mode));
            foreach (var file in folder.Exists ? folder.GetFiles("*.json") : [])
                files[$"/{mode}/{file.Name}"] = file.FullName;
        }

        return files;
    }
}
