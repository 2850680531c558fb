namespace Tessaroth.Engine;

/// <summary>Reads the host's clock once a frame, so that everything in the frame agrees on the time.</summary>
sealed class FrameClock(TimeProvider source)
{
    // After a stall animations pick up where they were; only real time catches up.
    const float LongestDelta = 1 / 3f;

    // As often as the slow motions that move in whole pixels (floating, pulsing) pass a pixel at their fastest in a window 540 pixels
    // wide, so that none skips one there; in a window twice as large they go two pixels at a beat at their fastest. At the lobby's
    // thirty frames a second, a beat falls in every other frame.
    const int BeatsPerSecond = 15;

    readonly long origin = source.GetTimestamp();

    public long Frame { get; private set; }

    public double Real { get; private set; }

    public float RealDelta { get; private set; }

    public double Scaled { get; private set; }

    public float Delta { get; private set; }

    public float Scale { get; set; } = 1;

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>
    /// Whether a beat of game time began in this frame: the moments at which the motions that move in whole pixels take their steps,
    /// all together, so that a screen that only they move changes at the pace of the beat, not in every frame.
    /// </summary>
    public bool IsOnBeat { get; private set; }

    public void Advance()
    {
        var now = source.GetElapsedTime(origin).TotalSeconds;
        RealDelta = (float)(now - Real);
        Real = now;
        Delta = Math.Min(RealDelta, LongestDelta) * Scale;
        var beat = Math.Floor(Scaled * BeatsPerSecond);
        Scaled += Delta;
        IsOnBeat = Math.Floor(Scaled * BeatsPerSecond) != beat;
        Frame++;
    }
}
