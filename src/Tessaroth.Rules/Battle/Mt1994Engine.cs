using System.Diagnostics;

namespace Tessaroth.Rules.Battle;

/// <summary>
/// The seeded random stream behind every chance in a battle. A value is SplitMix64 of the seed and the count of draws,
/// so those two are the whole state and any count is restored in constant time.
/// </summary>
public sealed class Mt1994Engine(int seed, uint seq = 0)
{
    const ulong GoldenGamma = 0x9E3779B97F4A7C15;

    // Mixed, so that the streams of neighbouring seeds (tower floors) share nothing.
    readonly ulong origin = Mix((uint)seed);
    uint drawn = seq;

    public int GetSeed() => seed;

    /// <summary>The number of values drawn since the seed.</summary>
    public uint GetSeq() => drawn;

    /// <summary>The pair that the constructor takes to continue where this engine stands.</summary>
    public (int seed, uint seq) GetObjectData() => (seed, drawn);

    /// <summary>The next value, never negative.</summary>
    public int NextInt32() => (int)(Mix(origin + GoldenGamma * (drawn++ + 1UL)) >> 33);

    /// <summary>A value below <paramref name="count"/>, or the raw value for 0. Draws even when the result is forced.</summary>
    public int NextInt32(int count) => count == 0 ? NextInt32() : NextInt32() % count;

    public int NextIntRange(int begin, int end)
    {
        if (begin >= end)
            Trace.TraceError("NextIntRange needs begin < end, but got {0} and {1}.", begin, end);
        return begin + NextInt32(end - begin);
    }

    static ulong Mix(ulong z)
    {
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
