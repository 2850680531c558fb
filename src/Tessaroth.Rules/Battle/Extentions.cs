namespace Tessaroth.Rules.Battle;

/// <summary>The battle's rounding rules. Each operation rounds to 32 bits on its own, so every machine gets the same result.</summary>
public static class Extentions
{
    /// <summary>A fraction of the path as a position.</summary>
    public static int ToPos(this float f) => (int)(GameCore.posEnd * f + 0.5f);

    public static int Toi(this float f) => (int)MathF.Floor(f + 0.5f);

    public static long ToL(this float f) => (long)MathF.Floor(f + 0.5f);

    public static int ToTick(this float seconds) => (int)(seconds * 1000f + 0.5f);

    public static float ToSec(this int ticks) => ticks / 1000f;

    internal static int Saturate(this long value) => int.CreateSaturating(value);
}
