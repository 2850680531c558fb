/*
 * Calls one ComboDither repeatedly with unchanged arguments and checks the caps it gives, which
 * vary through state kept between calls.
 */
using Tessaroth.Rules.Battle;

namespace Tessaroth.Rules.Tests;

public sealed class ComboDitherTests
{
    [Theory]
    [InlineData(7f, 0, new[] { 6, 5, 5, 6 }, 5.353)]
    [InlineData(1f, 0, new[] { 1, 0, 1, 0 }, 0.526)]
    [InlineData(1.9f, 0, new[] { 1, 1, 1, 1 }, 1)]
    [InlineData(7f, 2, new[] { 1, 0, 1, 1 }, 0.939)]
    [InlineData(20f, 2, new[] { 8, 8, 8, 8 }, 8)]
    public void The_caps_alternate_around_the_target(float target, int holeCards, int[] firstCaps, double averageCap)
    {
        var dither = new ComboDither();

        int[] caps = [.. Enumerable.Range(0, 1000).Select(_ => dither.NextCap(target, holeCards))];

        Assert.Equal(firstCaps, caps[..4]);
        // The first four caps fix the pattern and the mean of 1000 the long run: 1, 0, 1, 0
        // averages 0.526, not 0.5.
        Assert.Equal(averageCap, caps.Average(), 0.005);
    }
}
