using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tessaroth.Engine;

public sealed partial class Painter
{
    // Smoothing reaches a pixel past an edge, and a rounded-out rectangle another.
    const float DamageSlack = 3;

    // Past this many places apart, a clip costs more than the pixels that it spares.
    const int MostDamagedPlaces = 8;

    readonly List<SKRectI> damage = [];

    // The nodes that drew something of their own, in the order that they first did, this frame and the last; what each drew is kept
    // on the node, for the frame it was drawn in and the one before.
    List<Node> drawn = [], lastDrawn = [];
    long lastFrame;
    SKRect own;
    Node? previous;
    bool isTracking;

    /// <summary>
    /// Where the last frame's pixels differ from the frame's before, in the canvas's pixels: the places, old and new, of every node
    /// whose own drawing changed, moved, came, went or changed places with another. Empty when the two frames are alike.
    /// </summary>
    internal IReadOnlyList<SKRectI> Damage => damage;

    /// <summary>Where set, <see cref="End"/> lists in it the nodes whose drawing made the damage.</summary>
    internal List<Node>? ChangedNodes { get; set; }

    /// <summary>Starts taking note of what a node draws itself.</summary>
    /// <returns>What <see cref="EndOwn"/> needs.</returns>
    internal ulong BeginOwn()
    {
        if (isRedrawing)
            return signature;
        var outer = signature;
        signature = 0;
        Mix(state.Total.ScaleX, state.Total.SkewX);
        Mix(state.Total.TransX, state.Total.SkewY);
        Mix(state.Total.ScaleY, state.Total.TransY);
        Mix(state.Tint);
        Mix(state.Gray ? 1ul : 0);
        Mix(state.Clip);
        own = SKRect.Empty;
        isTracking = true;
        return outer;
    }

    internal void EndOwn(Node node, ulong outer)
    {
        isTracking = false;
        if (isRedrawing)
            return;
        if (!own.IsEmpty)
        {
            // Which node was drawn just before tells when two change places.
            Mix(previous == null ? 0ul : (ulong)RuntimeHelpers.GetHashCode(previous));
            var bounds = MapRect(state.Total, own);
            bounds.Inflate(DamageSlack, DamageSlack);
            if (isInLayer)
            {
                layerBounds = layerBounds.IsEmpty ? bounds : SKRect.Union(layerBounds, bounds);
                bounds.Offset(layerOffset.X, layerOffset.Y);
            }

            Note(node, new Drawn(signature, bounds));
            previous = node;
        }

        var digest = signature;
        signature = outer;
        if (isInLayer)
            Mix(digest);
    }

    /// <summary>Compares what this frame drew with what the last one did.</summary>
    internal void End()
    {
        // What is left goes to the renderer with the frame.
        handOver = null;
        FlushBatch();
        EndLayers();
        damage.Clear();
        foreach (var node in drawn)
        {
            var now = node.Drawn.Value;
            var before = node.DrawnBefore;
            if (before.Frame == 0 || before.Frame != lastFrame)
                Grow(now.Bounds);
            else if (before.Value != now)
            {
                Grow(before.Value.Bounds);
                Grow(now.Bounds);
            }
            else
                continue;
            ChangedNodes?.Add(node);
        }

        foreach (var node in lastDrawn)
        {
            // Not drawn in this frame.
            if (node.Drawn.Frame == lastFrame)
            {
                Grow(node.Drawn.Value.Bounds);
                ChangedNodes?.Add(node);
            }
        }

        lastDrawn.Clear();
        (drawn, lastDrawn, previous, lastFrame) = (lastDrawn, drawn, null, frame);
    }

    // A node drawn twice in a frame, as a layer's are when weighed and drawn again, keeps what it drew last.
    void Note(Node node, Drawn value)
    {
        if (node.Drawn.Frame == frame)
        {
            node.Drawn = node.Drawn with { Value = value };
            return;
        }

        node.DrawnBefore = node.Drawn;
        node.Drawn = new DrawnIn(frame, value);
        drawn.Add(node);
    }

    // Places that overlap become one, and so do the nearest two when there are too many.
    void Grow(SKRect bounds)
    {
        var place = SKRectI.Ceiling(bounds);

        // Most of a busy frame lands in places already taken, which it would leave as they are.
        foreach (var taken in damage)
        {
            if (taken.Contains(place))
                return;
        }

        for (var index = Overlapping(place); index >= 0; index = Overlapping(place))
        {
            place = SKRectI.Union(place, damage[index]);
            damage.RemoveAt(index);
        }

        if (damage.Count < MostDamagedPlaces)
        {
            damage.Add(place);
            return;
        }

        var nearest = 0;
        for (var index = 1; index < damage.Count; index++)
        {
            if (Growth(damage[index], place) < Growth(damage[nearest], place))
                nearest = index;
        }

        var joined = SKRectI.Union(damage[nearest], place);
        damage.RemoveAt(nearest);
        Grow(joined);
    }

    int Overlapping(SKRectI place)
    {
        for (var index = 0; index < damage.Count; index++)
        {
            if (damage[index].IntersectsWith(place))
                return index;
        }

        return -1;
    }

    static long Growth(SKRectI place, SKRectI added) => Area(SKRectI.Union(place, added)) - Area(place);

    static long Area(SKRectI place) => (long)place.Width * place.Height;

    /// <summary>Takes note of a part of the node's own drawing, in its own coordinates.</summary>
    void Cover(SKRect area)
    {
        if (isTracking)
            own = own.IsEmpty ? area : SKRect.Union(own, area);
    }

    void Cover(SKRect area, float slack)
    {
        area.Inflate(slack, slack);
        Cover(area);
    }

    internal readonly record struct Drawn(ulong Signature, SKRect Bounds);

    /// <param name="Frame">Which frame of which painter it was drawn in; 0 for none.</param>
    internal readonly record struct DrawnIn(long Frame, Drawn Value);
}
