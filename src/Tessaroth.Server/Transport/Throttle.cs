using System.Diagnostics;

namespace Tessaroth.Server;

/// <summary>
/// Slows down a connection that sends far more than a player can, so that it cannot crowd out or flood the others.
/// </summary>
sealed class Throttle
{
    const int PacketsPerWindow = 300;

    static readonly TimeSpan Window = TimeSpan.FromSeconds(1);

    readonly Stopwatch window = Stopwatch.StartNew();
    int packets;

    public async ValueTask WaitAsync(CancellationToken cancellation)
    {
        if (++packets < PacketsPerWindow)
            return;

        var rest = Window - window.Elapsed;
        if (rest > TimeSpan.Zero)
            await Task.Delay(rest, cancellation);
        packets = 0;
        window.Restart();
    }
}
