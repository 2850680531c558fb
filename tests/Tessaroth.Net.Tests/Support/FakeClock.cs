using Microsoft.Extensions.Time.Testing;

namespace Tessaroth.Net.Tests;

/// <summary>Puts a hand-stepped device clock under the server clock, and the real one back afterwards.</summary>
sealed class FakeClock : FakeTimeProvider, IDisposable
{
    public FakeClock(DateTimeOffset now) : base(now) => Install(this);

    public void Dispose() => Install(System);

    static void Install(TimeProvider clock)
    {
        QarnDateTime.DeviceClock = clock;
        QarnDateTime.SetServerTime(clock.GetUtcNow().ToUnixTimeMilliseconds(), "UTC");
    }
}
