using System.Collections.Concurrent;
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Tessaroth.Engine;

/// <summary>Runs the engine without a window, a frame at a time, on the thread that made it.</summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    const int MostLogLines = 2000;

    static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / 60);

    readonly SteppedClock clock = new();
    readonly Stopwatch sinceLastStep = Stopwatch.StartNew();
    readonly ConcurrentQueue<string> log = [];
    readonly ConcurrentQueue<string> faults = [];

    public HeadlessHost(string dataPath)
    {
        DataPath = dataPath;
        EngineLog.Written += Record;
        Stage = new Stage(this) { PixelSize = new Vector2(540, 960) };
    }

    public Stage Stage { get; }

    public string DataPath { get; }

    public string SystemLanguage { get; set; } = "en-US";

    public string Clipboard { get; set; } = "";

    /// <summary>Keeps the frame clock with the wall clock, for play against something that runs in real time.</summary>
    public bool RunsInRealTime { get; set; }

    /// <summary>
    /// Draws every frame, onto a canvas that keeps nothing, and fails the step in which the picture changed in a frame that the stage
    /// did not call due (<see cref="Stage.IsFrameDue"/>): a change that would not reach the window.
    /// </summary>
    public bool ChecksFrameDue
    {
        get => Stage.ChecksFrameDue;
        set => Stage.ChecksFrameDue = value;
    }

    public List<Uri> OpenedUrls { get; } = [];

    public bool HasQuit { get; private set; }

    /// <summary>The latest lines of the engine's log.</summary>
    public IReadOnlyCollection<string> Log => log;

    TimeProvider IHost.Clock => clock;

    bool IHost.PlaysAudio => false;

    bool IHost.DrawsEveryFrame => false;

    /// <summary>Runs one frame, a sixtieth of a second after the last unless told otherwise.</summary>
    /// <exception cref="DriverException">An exception was logged, or content was missing, since the last step.</exception>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "A headless run's frame loop is its caller's thread, and its workers end within the frame that started them, as its pictures rely on.")]
    public void Step(TimeSpan? length = null)
    {
        if (RunsInRealTime && FrameLength - sinceLastStep.Elapsed is { Ticks: > 0 } early)
            Thread.Sleep(early);
        clock.Advance(length ?? (RunsInRealTime ? sinceLastStep.Elapsed : FrameLength));
        sinceLastStep.Restart();

        foreach (var worker in Stage.Workers)
            Task.WaitAny(worker);
        Stage.Update();
        if (ChecksFrameDue)
        {
            using var canvas = new SKNoDrawCanvas((int)Stage.PixelSize.X, (int)Stage.PixelSize.Y);
            Stage.Draw(canvas, SKRect.Create(Stage.PixelSize.X, Stage.PixelSize.Y));
        }

        ThrowOnFaults();
    }

    /// <summary>Hands over the logged exceptions and missing content, so that they no longer fail a step.</summary>
    public List<string> TakeFaults()
    {
        var taken = new List<string>();
        while (faults.TryDequeue(out var fault))
            taken.Add(fault);
        return taken;
    }

    /// <summary>Draws the stage as the window would.</summary>
    public SKBitmap Render()
    {
        var bitmap = new SKBitmap((int)Stage.PixelSize.X, (int)Stage.PixelSize.Y, isOpaque: true);
        using var canvas = new SKCanvas(bitmap);

        // A frame drawn onto pixels is not always drawn as one onto the check's canvas, which only weighs: a sparkle's stamp was
        // seen to differ. Such a frame, and the next, are not compared.
        var checks = Stage.ChecksFrameDue;
        Stage.ChecksFrameDue = false;
        Stage.Draw(canvas, SKRect.Create(bitmap.Width, bitmap.Height));
        Stage.ChecksFrameDue = checks;
        if (checks)
            Stage.MarkFrameDue();
        ThrowOnFaults();
        return bitmap;
    }

    public void Dispose()
    {
        Stage.Dispose();
        EngineLog.Written -= Record;
    }

    void IHost.OpenUrl(Uri url) => OpenedUrls.Add(url);

    void IHost.KeepAwake(bool awake) { }

    void IHost.SetTextInput(Rect? field) { }

    void IHost.Quit() => HasQuit = true;

    void Record(LogKind kind, string line)
    {
        log.Enqueue(line);
        if (log.Count > MostLogLines)
            log.TryDequeue(out _);
        if (kind is LogKind.Exception or LogKind.MissingContent)
            faults.Enqueue(line);
    }

    void ThrowOnFaults()
    {
        if (!faults.IsEmpty)
            throw new DriverException(string.Join('\n', TakeFaults().Distinct()));
    }
}
