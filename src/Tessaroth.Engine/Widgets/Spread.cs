namespace Tessaroth.Engine;

/// <summary>A range to draw a random value from. A number, or a pair of them, converts to one.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => float.Lerp(Min, Max, Random.Shared.NextSingle());
}
