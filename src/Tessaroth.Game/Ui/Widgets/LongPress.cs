namespace Tessaroth.Game.Ui;

/// <summary>Tells a tap from a press held for over a second. A drag that ends sooner is neither.</summary>
public class LongPress(params ReadOnlySpan<Node> children) : Button(children)
{
    const float HoldSeconds = 1;

    float downTime;
    bool pressing;

    public event Action? onLongPress;

    public event Action? onClick;

    protected override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        (pressing, downTime) = (true, Time.Now);
    }

    protected override void OnUpdate()
    {
        if (!pressing || Time.Now - downTime <= HoldSeconds)
            return;
        pressing = false;
        onLongPress?.Invoke();
    }

    protected override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        var isTap = pressing && !pointer.Dragged;
        pressing = false;
        if (isTap)
            RaiseClicked();
    }

    // The release has already decided whether this was a tap.
    protected override void OnPointerClick(PointerEvent pointer) { }

    protected override void RaiseClicked()
    {
        onClick?.Invoke();
        base.RaiseClicked();
    }
}
