using SkiaSharp;

namespace Tessaroth.Engine;

/// <summary>The running engine: the node tree and all that moves it. Its host makes one and calls it every frame.</summary>
public sealed class Stage : IDisposable
{
    // Where frames are drawn in their own time, the pictures' idle drawings are let go this often.
    const double SpriteSweepSeconds = 1;

    // Of the nodes that changed in a frame that was not due, this many are named.
    const int MostNamedNodes = 12;

    static Stage? current;

    readonly List<Node> activeNodes = [];
    readonly Painter painter = new();
    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    double lastSpriteSweep;

    // Set by whatever changes what the stage would draw, and cleared by drawing it.
    bool frameDue = true;

    public Stage(IHost host)
    {
        current = this;
        Host = host;
        Clock = new FrameClock(host.Clock);
        Settings = new SettingsFile(Path.Combine(host.DataPath, "settings.json"));
        Input = new InputRouter(this);
        Scenes = new SceneDirector(Root);
        SynchronizationContext.SetSynchronizationContext(Dispatcher);
    }

    public static Stage Current => current ?? throw new InvalidOperationException("The engine has not been started by a host.");

    public Node Root { get; } = Node.CreateRoot(Display.Size);

    public InputRouter Input { get; }

    public Mixer Mixer { get; } = new();

    /// <summary>The size in pixels that the stage is drawn at.</summary>
    public Vector2 PixelSize { get; set; } = Display.Size;

    /// <summary>Where the last <see cref="Draw"/> changed pixels since the one before, in the canvas's pixels.</summary>
    public IReadOnlyList<SKRectI> Damage => painter.Damage;

    /// <summary>Since the stage began: sprites drawn on their own, and sprites drawn in batches from shared pages, and those batches.</summary>
    public (long Alone, long Batched, long Batches) PictureCounts => painter.Counts;

    /// <summary>
    /// Since the stage began: the subtrees that cache their drawing (<see cref="Node.CachesDrawing"/>) drawn again into their
    /// shared page, and those shown from it as they were; and the bytes that the page holds now.
    /// </summary>
    public (long Rendered, long Reused, long Bytes) LayerCounts => painter.LayerCounts;

    /// <summary>Whether the last frame drew every picture, each at the size it asked for, none still being made.</summary>
    public bool DrewEveryPicture => RasterCache.WasComplete;

    /// <summary>Counts the frames drawn, by any stage: it tells the frame that is being drawn from the one before.</summary>
    internal static long DrawnFrames { get; private set; }

    /// <summary>
    /// Whether the next <see cref="Draw"/> may show something that the last did not: a node's drawing, place or layout changed, a
    /// tween, input, a scene, a wait or work brought to the frame loop ran, or the last frame still lacked a picture. When it is
    /// not, the host need not draw at all.
    /// </summary>
    public bool IsFrameDue => frameDue || !DrewEveryPicture;

    /// <summary>
    /// Makes every <see cref="Draw"/> in a frame that is not due fail, naming the nodes, if it changed the picture all the same: a
    /// change that told the stage nothing, which the window would not show.
    /// </summary>
    public bool ChecksFrameDue { get; set; }

    internal static bool PreparesPictures => current?.Host.DrawsEveryFrame == true;

    internal IHost Host { get; }

    internal FrameClock Clock { get; }

    internal MainThreadContext Dispatcher { get; } = new();

    internal WaitList Waits { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal SceneDirector Scenes { get; }

    internal SettingsFile Settings { get; }

    internal List<Task> Workers { get; } = [];

    internal bool HasNodesToStart { get; set; }

    /// <summary>Advances everything by the time that has passed on the host's clock.</summary>
    public void Update()
    {
        Clock.Advance();
        var ran = Scenes.ActivatePending();
        StartNewNodes();
        ran |= Input.DeliverQueued();
        ran |= Dispatcher.RunPending();
        ran |= Waits.ResumeDue(Clock);
        StartNewNodes();
        UpdateNodes();
        ran |= Tweens.Advance(Clock.Delta);
        ran |= Dispatcher.RunPending();
        StartNewNodes();
        Root.EnsureLayout();
        Settings.SaveIfChanged();
        if (!Host.PlaysAudio)
            Mixer.Skip(Clock.RealDelta);
        if (ran)
            frameDue = true;
        if (Host.DrawsEveryFrame && Clock.Real - lastSpriteSweep >= SpriteSweepSeconds)
        {
            lastSpriteSweep = Clock.Real;
            Sprite.LetGoOfIdleDrawings();
        }
    }

    /// <summary>Draws the stage into <paramref name="viewport"/>, and black around it.</summary>
    /// <param name="handOver">
    /// Hands what is drawn onto <paramref name="canvas"/> so far to the renderer, where one rasterises the frame on threads of its
    /// own while the rest of it is drawn.
    /// </param>
    public void Draw(SKCanvas canvas, SKRect viewport, Action? handOver = null)
    {
        var wasDue = IsFrameDue || PixelSize != new Vector2(viewport.Width, viewport.Height);
        frameDue = false;
        DrawnFrames++;
        PixelSize = new Vector2(viewport.Width, viewport.Height);
        var pixelsPerUnit = viewport.Width / Display.Size.X;
        canvas.Clear(SKColors.Black);
        var saved = canvas.Save();
        canvas.ClipRect(viewport);
        canvas.Translate(viewport.MidX, viewport.MidY);
        canvas.Scale(pixelsPerUnit);
        Root.EnsureLayout();
        RasterCache.BeginFrame(canvas);
        painter.Begin(canvas, pixelsPerUnit, handOver);
        Root.DrawCovered(painter, Root.WorldBounds);
        painter.ChangedNodes = ChecksFrameDue && !wasDue ? [] : null;
        painter.End();
        canvas.RestoreToCount(saved);
        RasterCache.EndFrame();
        AtlasPages.EndFrame();
        if (painter.ChangedNodes is { Count: > 0 } unmarked)
        {
            EngineLog.Exception(new InvalidOperationException(
                $"A frame that was not due changed the picture: {string.Join(", ", unmarked.Distinct().Take(MostNamedNodes))}"));
        }
    }

    /// <summary>Tells the stage that what it draws has changed, so that the next frame is drawn.</summary>
    internal static void MarkFrameDue()
    {
        if (current is { } stage)
            stage.frameDue = true;
    }

    /// <summary>Tells the game that it was minimised or restored.</summary>
    public void SetInBackground(bool inBackground) => Device.RaiseBackgroundChanged(inBackground);

    public void Dispose()
    {
        Device.RaiseQuitting();
        Settings.SaveIfChanged();
        painter.Dispose();
        if (SynchronizationContext.Current == Dispatcher)
            SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    void StartNewNodes()
    {
        while (HasNodesToStart)
        {
            HasNodesToStart = false;
            CollectActiveNodes(updatingOnly: false);
            foreach (var node in activeNodes)
                node.StartIfNew();
        }
    }

    void UpdateNodes()
    {
        CollectActiveNodes(updatingOnly: true);
        foreach (var node in activeNodes)
            node.RunUpdate();
    }

    // Callbacks rearrange the tree, so they run over a copy of it.
    void CollectActiveNodes(bool updatingOnly)
    {
        activeNodes.Clear();
        Root.CollectActive(activeNodes, updatingOnly);
    }
}
