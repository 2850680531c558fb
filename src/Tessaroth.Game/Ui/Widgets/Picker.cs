/*
 * Each frame OnUpdate lets the base class scroll, then, if the drum is slow and not held, selects
 * the nearest item and moves part of the way towards it. It then limits the offset to the first
 * and last items and redraws the curve. These steps share Offset, and OffsetFor defines which
 * offset centres which item.
 */
namespace Tessaroth.Game.Ui;

/// <summary>A drum of items seen from the side. Let go, it glides to the item nearest its middle and reports it.</summary>
public class Picker(params ReadOnlySpan<Node> items) : ScrollView(new Node(items))
{
    public event Action<int>? OnChange;

    public int ViewItemCount { get; set; } = 8;

    /// <summary>
    /// Setting this neither moves the drum nor raises OnChange. Once started, call SetToTargetPanel
    /// straight after, or the next slow frame selects whatever is nearest the middle again.
    /// </summary>
    public int SelectedIndex { get; set; }

    public float snappingSpeed { get; set; } = 30;

    /// <summary>The scroll speed below which the glide starts.</summary>
    public float thresholdSnappingSpeed { get; set; } = 300;

    public Node Viewport => this;

    public int NumberOfPanels => Content.Children.Count;

    float SlotHeight => Height / ViewItemCount;

    public void SetToTargetPanel()
    {
        StopMovement();
        Offset = OffsetFor(SelectedIndex);
    }

    public void SnapToTargetPanel()
    {
        StopMovement();
        // At 60 frames a second and speed 30 each frame covers half of the remaining distance. The
        // clamp keeps a long frame from overshooting.
        Offset = float.Lerp(Offset, OffsetFor(SelectedIndex), Math.Clamp(Time.Delta * snappingSpeed, 0, 1));
    }

    public void SelectNearestPanel()
    {
        if (NumberOfPanels == 0)
            return;
        var nearest = Enumerable.Range(0, NumberOfPanels).MinBy(index => DisplacementFromCenter(index).Length());
        if (nearest == SelectedIndex)
            return;
        SelectedIndex = nearest;
        // Raised as soon as the nearest item changes, before the glide has ended, so one spin can
        // report several items.
        OnChange?.Invoke(nearest);
    }

    public Vector2 DisplacementFromCenter(int index) => new(0, Offset - OffsetFor(index));

    /// <summary>Bends the straight column of items onto the drum.</summary>
    public void OnTransitionEffect()
    {
        var radius = Height / 2;
        foreach (var (index, item) in Content.Children.Index())
        {
            // At t = 0.5 the item is drawn at sin 45° = 0.71 of the radius instead of 0.5, and
            // faded and flattened to 0.71. At the rim it vanishes.
            var t = Math.Clamp(DisplacementFromCenter(index).Y / radius, -1, 1);
            var (sin, cos) = MathF.SinCos(t * MathF.PI / 2);
            item.Y = -index * SlotHeight + (sin - t) * radius;
            item.Alpha = Math.Max(0, cos);
            item.ScaleXY = new Vector2(1, item.Alpha);
        }
    }

    protected override void OnStarted()
    {
        // The first item is centred at a negative offset, half a view before the list's start, so
        // OnUpdate does its own limiting.
        KeepsInRange = false;
        CachesRows = false;
        Content.Height = SlotHeight * NumberOfPanels;
        foreach (var item in Content.Children)
            item.Pin(Anchor.Top).Pivoted(Anchor.Center);
        SetToTargetPanel();
        OnTransitionEffect();
    }

    protected override void OnUpdate()
    {
        var before = Offset;
        base.OnUpdate();

        // The mouse wheel moves the drum without giving it a velocity.
        var speed = Math.Max(Math.Abs(Velocity), Time.RealDelta > 0 ? Math.Abs(Offset - before) / Time.RealDelta : 0);
        if (!IsDragging && speed < thresholdSnappingSpeed)
        {
            SelectNearestPanel();
            SnapToTargetPanel();
        }
        // With no items the upper limit lies below the lower one, where Math.Clamp would throw;
        // this order yields OffsetFor(0).
        var inRange = Math.Max(OffsetFor(0), Math.Min(Offset, OffsetFor(NumberOfPanels - 1)));
        if (inRange != Offset)
            StopMovement();
        Offset = inRange;
        OnTransitionEffect();
    }

    float OffsetFor(int index) => SlotHeight * (index - ViewItemCount / 2f);
}
