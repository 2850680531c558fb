namespace Tessaroth.Engine;

/// <summary>A bar filled from the left to show a value. With <see cref="Node.BlocksPointer"/> the player can set it.</summary>
public class Slider(Box? track = null, Box? fill = null) : Panel(track), IDraggable
{
    float value;

    public event Action<float>? Changed;

    public Box? FillStyle { get; set => SetDrawnValue(ref field, value); } = fill;

    /// <summary>The gap between the track's edge and the fill.</summary>
    public float FillInset { get; set => SetDrawnValue(ref field, value); }

    /// <summary>A floating child that rides on the end of the fill.</summary>
    public Node? Handle { get; set => SetDrawnValue(ref field, value); }

    public float MinValue { get; set => SetDrawnValue(ref field, value); }

    public float MaxValue { get; set => SetDrawnValue(ref field, value); } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Kept between the two limits. Setting another value raises <see cref="Changed"/>.</summary>
    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetValueWithoutNotify(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    /// <summary>How full the bar is, from 0 to 1.</summary>
    public float Fraction => MaxValue > MinValue ? Math.Clamp((value - MinValue) / (MaxValue - MinValue), 0, 1) : 0;

    Rect Groove => LocalRect.Inflate(-FillInset);

    public void SetValueWithoutNotify(float newValue)
    {
        var clamped = Math.Clamp(float.IsNaN(newValue) ? MinValue : newValue, MinValue, Math.Max(MinValue, MaxValue));
        SetDrawnValue(ref value, WholeNumbers ? MathF.Round(clamped) : clamped);
    }

    bool IDraggable.TryBeginDrag(PointerEvent pointer) => BlocksPointer;

    void IDraggable.Drag(PointerEvent pointer) { }

    void IDraggable.EndDrag(PointerEvent pointer) { }

    protected internal override void OnPointerDown(PointerEvent pointer) => OnPointerMove(pointer);

    protected internal override void OnPointerMove(PointerEvent pointer) =>
        Value = float.Lerp(MinValue, MaxValue, (ToLocal(pointer.Position).X - Groove.X) / Groove.Width);

    protected override bool Contains(Vector2 local) => LocalRect.Inflate((Handle?.Height ?? 0) / 2).Contains(local);

    protected override void OnDraw(Painter painter)
    {
        base.OnDraw(painter);
        var filled = Groove with { Width = Groove.Width * Fraction };
        Handle?.X = filled.Right;

        // A fill shorter than its corners would be a sliver sticking out of the track.
        if (FillStyle != null && Fraction > 0)
            painter.Box(filled with { Width = Math.Max(filled.Width, Math.Min(FillStyle.Radius * 2, filled.Height)) }, FillStyle, Color);
    }
}
