namespace Tessaroth.Engine;

/// <summary>A tween of one value, from what it is when the tween starts to move.</summary>
public sealed class Tween<T>(Node? owner, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> lerp) : Tween(owner)
    where T : struct
{
    T? from;
    bool inWholePixels;

    // Where a tween in whole pixels stands along its curve, counting the runs of an incremental loop, while it waits for a beat.
    float? standing;

    /// <summary>Whether the tween sets a property of its owner's that tells the stage of a change by itself.</summary>
    internal bool SetsMarkedProperty { get; init; }

    internal override bool MarksItself => SetsMarkedProperty;

    /// <summary>How many pixels of the screen lie between two values of the owner's, where the tween can tell.</summary>
    internal Func<Node, T, T, float>? PixelsBetween { get; init; }

    private protected override float Duration => seconds;

    /// <summary>Starts from this value instead, and sets it at once.</summary>
    public Tween<T> From(T value)
    {
        from = value;
        set(value);
        return this;
    }

    /// <summary>
    /// Moves in steps of about a pixel of the screen, evenly spaced from the start to the end, each taken on the first beat of the
    /// frame clock after the curve reaches it, together with every other such tween's: a slow motion then changes the picture only
    /// when it has moved by a pixel, and several of them in the same frames, with their reach, time and curve unchanged.
    /// </summary>
    /// <exception cref="InvalidOperationException">The tween cannot tell how far it moves on the screen.</exception>
    public Tween<T> InWholePixels()
    {
        if (PixelsBetween == null || Owner == null)
            throw new InvalidOperationException("This tween cannot tell how far it moves on the screen.");
        inWholePixels = true;
        return this;
    }

    private protected override void Apply(float progress, int run)
    {
        from ??= get();
        var place = Curve.Evaluate(progress, seconds);
        if (inWholePixels && MathF.Round(PixelsBetween!(Owner!, from.Value, to)) is var steps and >= 1)
            place = MathF.Round(place * steps) / steps;
        place += LoopType == LoopType.Incremental ? run : 0;

        // Both ends are reached when they are due, so that what follows the tween finds it there.
        if (inWholePixels && standing is { } stood && place != stood && progress is > 0 and < 1 && !Stage.Current.Clock.IsOnBeat)
            place = stood;
        standing = place;
        set(lerp(from.Value, to, place));
    }
}
