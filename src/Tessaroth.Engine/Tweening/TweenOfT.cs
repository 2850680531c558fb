namespace Tessaroth.Engine;

/// <summary>A tween of one value, from what it is when the tween starts to move.</summary>
public sealed class Tween<T>(Node? owner, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> lerp) : Tween(owner)
    where T : struct
{
    T? from;

    private protected override float Duration => seconds;

    /// <summary>Starts from this value instead, and sets it at once.</summary>
    public Tween<T> From(T value)
    {
        from = value;
        set(value);
        return this;
    }

    private protected override void Apply(float progress, int run)
    {
        from ??= get();
        var eased = Curve.Evaluate(progress, seconds) + (LoopType == LoopType.Incremental ? run : 0);
        set(lerp(from.Value, to, eased));
    }
}
