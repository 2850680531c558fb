namespace Tessaroth.Game.Lobby;

public sealed partial class StatSheet
{
    const float ShortestInterval = 0.1f, MillisecondsPerSecond = 1000, NoChange = 8 * float.Epsilon;

    int Damage => (int)card.DamageAt(rank, 1);

    int DamageGain => (int)(view == ECardStats.levelUp ? card.damageLevelPlus : card.damageRankPlus);

    float Interval => Math.Max(card.IntervalAt(rank, 1), ShortestInterval);

    bool ShowsNextRank => view is ECardStats.rankUp or ECardStats.rankUpPopup;

    static string Rounded(float value) => $"{value:0.#}";

    // Seven digits are all that a float has; the shortest round-trip form would show 3.3000002.
    static string Unrounded(float value) => $"{value:G7}";

    static string InPercent(string value) => value + " %".ToColor(Color.White);

    static string InSeconds(string value) => $"{value} {"sec".ToLocal().ToColor(Color.White)}";

    string DamageText() => $"{Damage}{Change($"+{DamageGain}")}";

    string DpsText()
    {
        var dps = Damage / Interval;
        var nextInterval = Math.Max(Interval - card.intervalRankMinus, ShortestInterval);
        var gain = ShowsNextRank ? (Damage + DamageGain) / nextInterval - dps : DamageGain / Interval;
        return $"{(int)dps}{Change($"+{Rounded(gain)}")}";
    }

    string IntervalText()
    {
        if (!ShowsNextRank || card.intervalRankMinus == 0)
            return InSeconds($"{Interval:0.##}");
        var gap = view == ECardStats.rankUpPopup ? " " : "";
        return InSeconds($"{Interval:0.##}{gap}{Change($"-{Unrounded(card.intervalRankMinus)}")}");
    }

    string CurseDamageText() => $"{(int)MathF.Floor(SkillNumber(rank, 1) * Damage + 0.5f)}";

    string Percent(float factor = 1) => InPercent(SkillValue(number => number * factor));

    string InversePercent() => InPercent(SkillValue(number => 100 - number));

    string Plain() => view == ECardStats.normal ? Unrounded(SkillNumber(rank, 1)) : SkillValue(number => number);

    string Duration() => InSeconds(SkillValue(milliseconds => (int)(milliseconds + 0.5f) / MillisecondsPerSecond));

    string SandDuration()
    {
        var seconds = card.ParamI(rank) / MillisecondsPerSecond;
        return InSeconds(ShowsNextRank ? Step(seconds, card.ParamI(rank + 1) / MillisecondsPerSecond) : Unrounded(seconds));
    }

    string SandSlow() => InPercent(ShowsNextRank ? Rounded(card.vd) : Unrounded(card.vd));

    float SkillNumber(int atRank, int atLevel) => card.vc + card.va * (atRank - 1) + card.vb * (atLevel - 1);

    string SkillValue(Func<float, float> convert) =>
        Step(convert(SkillNumber(rank, 1)), convert(ShowsNextRank ? SkillNumber(rank + 1, 1) : SkillNumber(rank, 2)));

    string Step(float now, float next)
    {
        var step = next - now;
        return Math.Abs(step) < NoChange ? Rounded(now) : Rounded(now) + Change((step < 0 ? "-" : "+") + Rounded(Math.Abs(step)));
    }

    /// <summary>A signed amount as this view appends it to a value.</summary>
    string Change(string amount) => view switch
    {
        ECardStats.levelUp => $" ({amount})".ToColor(ColorSet.levelupColor),
        ECardStats.rankUp => $" ({amount})".ToColor(ColorSet.rankupColor),
        ECardStats.rankUpPopup => amount.ToColor(ColorSet.rankupColor),
        _ => "",
    };
}
