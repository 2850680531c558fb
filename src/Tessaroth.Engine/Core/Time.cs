namespace Tessaroth.Engine;

/// <summary>The time of the present frame, in seconds since the start.</summary>
public static class Time
{
    /// <summary>Game time: follows <see cref="Scale"/> and skips stalls.</summary>
    public static float Now => (float)Clock.Scaled;

    public static float Delta => Clock.Delta;

    /// <summary>Real time: never scaled and never clamped.</summary>
    public static double Real => Clock.Real;

    public static float RealDelta => Clock.RealDelta;

    public static long Frame => Clock.Frame;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    public static int TargetFrameRate
    {
        get => Clock.TargetFrameRate;
        set => Clock.TargetFrameRate = value;
    }

    static FrameClock Clock => Stage.Current.Clock;
}
