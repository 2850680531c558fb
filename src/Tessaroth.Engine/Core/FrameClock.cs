namespace Tessaroth.Engine;

/// <summary>Reads the host's clock once a frame, so that everything in the frame agrees on the time.</summary>
sealed class FrameClock(TimeProvider source)
{
    // After a stall animations pick up where they were; only real time catches up.
    const float LongestDelta = 1 / 3f;

    readonly long origin = source.GetTimestamp();

    public long Frame { get; private set; }

    public double Real { get; private set; }

    public float RealDelta { get; private set; }

    public double Scaled { get; private set; }

    public float Delta { get; private set; }

    public float Scale { get; set; } = 1;

    public int TargetFrameRate { get; set; } = 60;

    public void Advance()
    {
        var now = source.GetElapsedTime(origin).TotalSeconds;
        RealDelta = (float)(now - Real);
        Real = now;
        Delta = Math.Min(RealDelta, LongestDelta) * Scale;
        Scaled += Delta;
        Frame++;
    }
}
