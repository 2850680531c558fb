using System.Diagnostics;

namespace Tessaroth.Desktop;

/// <summary>Where the window's frames have spent their time so far, phase by phase, in milliseconds of the main thread.</summary>
public sealed class FrameCosts
{
    long mark, draws, binds, switches;

    /// <summary>Input and the stage's update.</summary>
    public double Update { get; private set; }

    /// <summary>Walking the tree and recording what it draws; for a frame drawn whole, handing its parts to the renderer too.</summary>
    public double Record { get; private set; }

    /// <summary>Drawing what changed into the frame.</summary>
    public double Draw { get; private set; }

    /// <summary>Handing the frame, or what is left of it, to the window: the renderer's flush and the swap.</summary>
    public double Present { get; private set; }

    /// <summary>Frames run, drawn or not.</summary>
    public long Frames { get; private set; }

    /// <summary>Frames drawn, shown or not: those that the stage called due, and those that the window needed again.</summary>
    public long Due { get; private set; }

    /// <summary>Frames that reached the window; one that would show what is there already does not.</summary>
    public long Shown { get; private set; }

    public void Reset()
    {
        (Update, Record, Draw, Present, Frames, Due, Shown) = (0, 0, 0, 0, 0, 0, 0);
        (draws, binds, switches) = (GlCalls.Draws, GlCalls.TextureBinds, GlCalls.ProgramSwitches);
    }

    public override string ToString()
    {
        // Update and record are spread over every frame run, so that those left undrawn count as the time that they saved.
        var (run, shown) = (Math.Max(1, Frames), Math.Max(1, Shown));
        var phases = FormattableString.Invariant(
            $"frames {Frames} due {Due} shown {Shown}; ms a frame run: update {Update / run:F2}, record {Record / run:F2}; ms a frame shown: draw {Draw / shown:F2}, present {Present / shown:F2}");
        return !GlCalls.IsCounting ? phases : FormattableString.Invariant(
            $"{phases}; OpenGL a frame shown: {(GlCalls.Draws - draws) / (double)shown:F1} draws, {(GlCalls.TextureBinds - binds) / (double)shown:F1} texture binds, {(GlCalls.ProgramSwitches - switches) / (double)shown:F1} program switches");
    }

    internal void Start()
    {
        Frames++;
        mark = Stopwatch.GetTimestamp();
    }

    internal void Updated() => Update += Lap();

    internal void Recorded()
    {
        Record += Lap();
        Due++;
    }

    internal void Drawn() => Draw += Lap();

    internal void Presented()
    {
        Present += Lap();
        Shown++;
    }

    double Lap()
    {
        var now = Stopwatch.GetTimestamp();
        var milliseconds = Stopwatch.GetElapsedTime(mark, now).TotalMilliseconds;
        mark = now;
        return milliseconds;
    }
}
