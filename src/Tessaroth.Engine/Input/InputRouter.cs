/*
 * Queues each host call as a closure and runs the queue in arrival order when DeliverQueued is
 * called, so nodes hear of input only then. A press picks the node under the pointer, which then
 * hears of moves, the release and a click. Past the threshold, the nearest willing IDraggable from
 * that node upwards takes the drag; if it is another node, the pressed one is released early and
 * gets no click. Text and keys other than Back go to the focused field.
 */
namespace Tessaroth.Engine;

/// <summary>Takes what the host saw, in stage coordinates, and hands it to the nodes in the next frame.</summary>
public sealed class InputRouter
{
    const float DragThreshold = 28;

    readonly Stage stage;
    readonly Queue<Action> queued = [];
    Node? pressed;
    IDraggable? dragged;
    Vector2 pressPosition;
    bool passedThreshold;

    internal InputRouter(Stage stage) => this.stage = stage;

    internal Vector2 Position { get; private set; }

    internal bool IsDown { get; private set; }

    internal bool BackPressed { get; private set; }

    internal TextField? Focused { get; private set; }

    public void PointerDown(Vector2 position) => queued.Enqueue(() => Press(position));

    public void PointerMove(Vector2 position) => queued.Enqueue(() => Move(position));

    public void PointerUp(Vector2 position) => queued.Enqueue(() => Release(position));

    /// <summary>Turns the wheel; positive is away from the user.</summary>
    public void Wheel(Vector2 position, float notches) => queued.Enqueue(() => HitTest(position)?.Closest<ScrollView>()?.TurnWheel(notches));

    public void KeyDown(Key key) => queued.Enqueue(() => PressKey(key));

    public void TextTyped(string text) => queued.Enqueue(() => Focused?.Insert(text));

    /// <summary>Shows what an input method has not committed yet.</summary>
    public void TextComposed(string text) => queued.Enqueue(() => Focused?.Compose(text));

    /// <returns>Whether any input was delivered.</returns>
    internal bool DeliverQueued()
    {
        // Cleared before delivery, so a back press shows from the delivery that handled it until
        // the next one begins.
        BackPressed = false;
        if (Focused is { IsActiveInTree: false })
            EngineLog.Guard(this, static router => router.Focus(null));
        var delivered = false;
        while (queued.TryDequeue(out var deliver))
        {
            EngineLog.Guard(deliver);
            delivered = true;
        }

        return delivered;
    }

    internal Node? HitTest(Vector2 point)
    {
        // Input handled earlier in the same queue may have changed the tree, so the layout is
        // brought up to date first.
        stage.Root.EnsureLayout();
        return stage.Root.HitTest(point);
    }

    internal void Focus(TextField? field)
    {
        if (Focused == field)
            return;

        var previous = Focused;
        Focused = field;
        stage.Host.SetTextInput(field?.WorldBounds);
        previous?.OnFocusLost();
    }

    PointerEvent Event(Vector2 delta = default) => new(Position, pressPosition, delta, passedThreshold);

    void Press(Vector2 position)
    {
        // The host can miss a release, for one when the window is minimised under the pointer.
        if (IsDown)
            EndPress();

        (Position, pressPosition, IsDown, passedThreshold) = (position, position, true, false);
        pressed = HitTest(position);
        if (pressed != Focused)
            Focus(null);
        pressed?.Closest<ScrollView>()?.StopMovement();
        pressed?.OnPointerDown(Event());
    }

    void Move(Vector2 position)
    {
        var delta = position - Position;
        Position = position;
        if (!IsDown || delta == Vector2.Zero)
            return;

        if (!passedThreshold && Vector2.Distance(position, pressPosition) > DragThreshold)
        {
            // Set before BeginDrag so that the event says Dragged, and so that the drag is offered
            // once per press: a move from (0, 0) to (20, 20), about 28.3 away, offers it, one to
            // (0, 28) does not.
            passedThreshold = true;
            BeginDrag();
        }

        // Null here once an ancestor has taken the drag; a node that drags itself gets both calls.
        if (pressed is { IsDestroyed: false })
            pressed.OnPointerMove(Event(delta));
        if (dragged is Node { IsDestroyed: false })
            dragged.Drag(Event(delta));
    }

    void BeginDrag()
    {
        for (var node = pressed; node is { IsDestroyed: false } && dragged == null; node = node.Parent)
        {
            if (node is IDraggable candidate && candidate.TryBeginDrag(Event()))
                dragged = candidate;
        }

        if (dragged != null && dragged != pressed)
            ReleasePressed();
    }

    void Release(Vector2 position)
    {
        Move(position);
        // Decided before EndPress clears both fields. A move past the threshold that no node took
        // can still end in a click.
        var clicked = dragged == null && pressed != null && HitTest(position) == pressed ? pressed : null;
        EndPress();
        // OnPointerUp may have hidden or removed the node.
        if (clicked is { IsActiveInTree: true })
            clicked.OnPointerClick(Event());
    }

    void EndPress()
    {
        // Kept in a local because the field is cleared before OnPointerUp and EndDrag run, in that
        // order.
        var ended = dragged;
        (IsDown, dragged) = (false, null);
        ReleasePressed();
        if (ended is Node { IsDestroyed: false })
            ended.EndDrag(Event());
    }

    void ReleasePressed()
    {
        var released = pressed;
        pressed = null;
        if (released is { IsDestroyed: false })
            released.OnPointerUp(Event());
    }

    void PressKey(Key key)
    {
        if (key == Key.Back)
        {
            BackPressed = true;
            Focus(null);
        }
        else
        {
            Focused?.Press(key);
        }
    }
}
