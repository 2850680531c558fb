namespace Tessaroth.Journeys;

/// <summary>A device whose wall clock is set wrong. Its timers and its steady clock run as they should.</summary>
sealed class SkewedClock(TimeSpan offset) : TimeProvider
{
    /// <summary>Sets the game's device clock this far from the server's; do it before the first login.</summary>
    public static void SetDeviceClock(TimeSpan offset) => QarnDateTime.DeviceClock = new SkewedClock(offset);

    public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + offset;
}
