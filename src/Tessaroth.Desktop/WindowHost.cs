using System.Diagnostics;
using System.Numerics;
using SDL;
using SkiaSharp;
using Tessaroth.Engine;
using static SDL.SDL3;

namespace Tessaroth.Desktop;

/// <summary>Runs the engine in a desktop window.</summary>
public sealed unsafe partial class WindowHost : IHost, IDisposable
{
    const float ShareOfDisplayHeight = 0.9f;
    const int IconSide = 128;

    // Past this share of the window changed, drawing a frame whole costs less than drawing it twice, recorded and then in part.
    const double BusyShare = 0.4;

    readonly SDL_Window* window;
    readonly IScreen screen;
    readonly Action handOver;
    readonly Speaker? speaker;
    readonly SKPictureRecorder recorder = new();
    readonly List<SKRectI> changed = [];
    bool isMinimised, mustShow = true, wasShown, isBusy;
    long nextFrameAt;
    string? shownScene;
    SKSizeI shownSize;

    /// <exception cref="WindowException">There is no display, or no window to be had on it.</exception>
    public WindowHost(string title, (int Width, int Height)? size, string dataPath)
    {
        DataPath = dataPath;
        StartVideo(title);
        window = OpenWindow(title, size ?? FitToDisplay(), keepsPixels: true, out screen);
        handOver = screen.HandOver;
        Stage = new Stage(this);
        speaker = Speaker.TryOpen(Stage.Mixer);
    }

    public Stage Stage { get; }

    public bool IsRunning { get; private set; } = true;

    public TimeProvider Clock => TimeProvider.System;

    public string DataPath { get; }

    public string SystemLanguage => System.Globalization.CultureInfo.CurrentUICulture.Name;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool PlaysAudio => speaker != null;

    public bool DrawsEveryFrame => true;

    /// <summary>What the frames have cost so far.</summary>
    public FrameCosts Costs { get; } = new();

    public void Run()
    {
        while (IsRunning)
        {
            RunFrame();
            WaitForNextFrame();
        }
    }

    /// <summary>Takes input, advances the stage and shows it, if it shows anything new.</summary>
    public void RunFrame()
    {
        Costs.Start();
        PumpEvents();
        Stage.Update();
        Costs.Updated();
        wasShown = false;
        if (isMinimised)
            return;

        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        var size = new SKSizeI(Math.Max(1, width), Math.Max(1, height));

        // Nothing that the stage draws has changed, and the window still shows the last frame at this size: nothing to draw.
        if (!Stage.IsFrameDue && !mustShow && size == shownSize)
            return;
        if (isBusy)
            DrawWhole(size);
        else
            DrawChanges(size);
        if (!wasShown)
            return;

        mustShow |= !screen.Present(changed);
        Costs.Presented();
        if (shownScene != Scenes.ActiveName && Stage.DrewEveryPicture)
            EngineLog.Info($"Showing {shownScene = Scenes.ActiveName}");
    }

    // While most of the picture changes from frame to frame, as in a battle, each frame is drawn whole, straight to the window, and
    // handed to the renderer in parts as it is drawn.
    void DrawWhole(SKSizeI size)
    {
        Stage.Draw(screen.BeginFrame(size, whole: true), Letterbox(size), handOver);
        Costs.Recorded();
        Costs.Drawn();
        changed.Clear();
        changed.Add(SKRectI.Create(size));
        isBusy = ChangedShare(size) > BusyShare;
        wasShown = true;
        shownSize = size;
    }

    // Recorded first, which costs little beside drawing it, so that only what changed since the last frame is drawn.
    void DrawChanges(SKSizeI size)
    {
        var whole = SKRectI.Create(size);
        Stage.Draw(recorder.BeginRecording(whole), Letterbox(size));
        using var picture = recorder.EndRecording();
        Costs.Recorded();
        changed.Clear();
        if (mustShow || shownSize != size)
            changed.Add(whole);
        else
        {
            foreach (var place in Stage.Damage)
            {
                if (SKRectI.Intersect(place, whole) is { IsEmpty: false } inside)
                    changed.Add(inside);
            }
        }

        if (changed.Count == 0)
            return;

        // Each place on its own, as a plain rectangle, so that what lies outside it is passed over, not clipped pixel by pixel.
        var canvas = screen.BeginFrame(size, whole: false);
        foreach (var place in changed)
        {
            canvas.Save();
            canvas.ClipRect(place);
            canvas.DrawPicture(picture);
            canvas.Restore();
        }

        Costs.Drawn();
        isBusy = !mustShow && ChangedShare(size) > BusyShare;
        (shownSize, mustShow, wasShown) = (size, false, true);
    }

    double ChangedShare(SKSizeI size)
    {
        var area = 0L;
        foreach (var place in Stage.Damage)
            area += (long)place.Width * place.Height;
        return (double)area / ((long)size.Width * size.Height);
    }

    /// <summary>
    /// Waits for the next frame's time. While nothing moves, input wakes it sooner; while something does, the frames keep their
    /// pace however fast the pointer reports.
    /// </summary>
    public void WaitForNextFrame()
    {
        var now = Stopwatch.GetTimestamp();
        nextFrameAt = Math.Max(now, nextFrameAt + Stopwatch.Frequency / Math.Max(1, Time.TargetFrameRate));
        var rest = Stopwatch.GetElapsedTime(now, nextFrameAt);
        if (wasShown)
            Thread.Sleep(rest);
        else if (SDL_WaitEventTimeout(null, (int)Math.Ceiling(rest.TotalMilliseconds)))
            nextFrameAt = Stopwatch.GetTimestamp();
    }

    public void SetIcon(Sprite sprite)
    {
        using var image = sprite.Rasterize(IconSide, IconSide);
        var icon = SDL_CreateSurface(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        image.ReadPixels(new SKImageInfo(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul), icon->pixels, icon->pitch);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    public void OpenUrl(Uri url)
    {
        if (!SDL_OpenURL(url.AbsoluteUri))
            EngineLog.Warning($"The browser did not open: {SDL_GetError()}");
    }

    public void KeepAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    public void Quit() => IsRunning = false;

    public void Dispose()
    {
        speaker?.Dispose();
        Stage.Dispose();
        recorder.Dispose();
        screen.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    internal static void StartVideo(string title)
    {
        Heap.ReturnFreedMemory();
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        // Without a display SDL falls back on drivers that show nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new WindowException("There is no display to open a window on. Run the game from a desktop.");
    }

    internal static SDL_Window* OpenWindow(string title, (int Width, int Height) size, bool keepsPixels, out IScreen screen)
    {
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

        GlScreen.RequestBuffers();
        var window = SDL_CreateWindow(title, size.Width, size.Height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window != null && GlScreen.TryCreate(window, keepsPixels) is { } gl)
        {
            screen = gl;
            return window;
        }

        EngineLog.Info($"Drawing without OpenGL: {SDL_GetError()}");
        SDL_DestroyWindow(window);
        window = SDL_CreateWindow(title, size.Width, size.Height, Flags);
        screen = window != null ? new CpuScreen(window) : throw new WindowException($"The window did not open: {SDL_GetError()}");
        return window;
    }

    static (int, int) FitToDisplay()
    {
        SDL_Rect usable;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? usable.h * ShareOfDisplayHeight : 960;
        return ((int)(height * Display.Size.X / Display.Size.Y), (int)height);
    }

    /// <summary>The largest part of an area that has the stage's shape.</summary>
    static SKRect Letterbox(SKSizeI area)
    {
        var size = Vector2.Round(Display.Size * Math.Min(area.Width / Display.Size.X, area.Height / Display.Size.Y));
        return SKRect.Create(MathF.Floor((area.Width - size.X) / 2), MathF.Floor((area.Height - size.Y) / 2), size.X, size.Y);
    }
}
