namespace Tessaroth.Rules.Battle;

/// <summary>Picks the solver's combo cap turn by turn, alternating between two caps so that the AI averages its target.</summary>
public sealed class ComboDither
{
    /// <summary>The cap that stands for a random single swap.</summary>
    public const int RandomSwap = 0;

    public const int HighestCap = 8;

    /// <summary>The combos that a drag averages at each cap, by the number of hole cards in the deck.</summary>
    static readonly float[][] Averages =
    [
        [0, 1.9f, 2.841f, 4.139f, 5.397f, 6.625f, 7.688f, 8.803f, 9.316f],
        [0, 3.032f, 3.752f, 5.198f, 6.503f, 7.966f, 8.923f, 10.123f, 11.241f],
        [0, 7.457f, 7.651f, 9.094f, 10.659f, 12.373f, 13.557f, 14.361f, 16.034f],
    ];

    /// <summary>The share of the counted turns that took the higher cap.</summary>
    float curAIAlpha;

    int curAITurn;

    public int NextCap(float target, int holeCards)
    {
        var averages = Averages[holeCards];
        if (target >= averages[HighestCap])
            return HighestCap;
        var lower = target <= averages[1] ? RandomSwap : Math.Max(RandomSwap, Array.FindLastIndex(averages, average => average <= target));
        var wantedShare = (target - averages[lower]) / (averages[lower + 1] - averages[lower]);
        var higher = curAIAlpha > wantedShare ? 0 : 1;
        curAIAlpha = (curAIAlpha * curAITurn + higher) / ++curAITurn;
        return lower + higher;
    }
}
