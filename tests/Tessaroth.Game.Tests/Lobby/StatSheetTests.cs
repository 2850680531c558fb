/*
 * Checks the stat rows that a card shows, first over the whole card table and then with exact
 * numbers for one made-up card. StatSheet turns a card, a rank and a view into rows of icon and
 * value, and the tests vary the skill with a record copy of Shooter. Values strips the colour tags
 * and joins the rows with bars, so one string holds a whole sheet.
 */
using System.Text.RegularExpressions;
using Tessaroth.Game.Data;
using Tessaroth.Game.Lobby;
using Tessaroth.Game.Ui;
using Tessaroth.Rules.Battle;
using Tessaroth.Rules.Data;
using Tessaroth.Rules.Economy;

namespace Tessaroth.Game.Tests;

public sealed partial class StatSheetTests : UiTest
{
    static readonly CardStuff Shooter = new()
    {
        baseDamage = 50,
        damageRankPlus = 10.9f,
        damageLevelPlus = 20,
        baseInterval = 1,
        intervalRankMinus = 0.2f,
    };

    [Fact]
    public void Every_card_has_a_readable_sheet_at_every_rank_in_every_view_and_language()
    {
        Assert.Equal(60, CardManager.cardStuffs.Length);
        foreach (var language in Enum.GetValues<ELanguage>())
        {
            Speak(language);
            var sheets =
                from card in CardManager.cardStuffs
                from rank in Enumerable.Range(1, RankUpTable.MaxRank)
                from view in Enum.GetValues<ECardStats>()
                select Utils.GetCardStats(card.id, rank, view);
            // The query is lazy, so the sheets are built inside this loop, after Speak has set the
            // language.
            foreach (var sheet in sheets)
            {
                Assert.InRange(sheet.Count, 1, 5);
                Assert.All(sheet, row => Assert.NotNull(Utils.GetCardSkillIcon(row.sIcon)));
                Assert.All(sheet, row => Assert.DoesNotMatch(Nonsense(), row.sValue));
            }

            // A missing string is logged, which fails the next frame.
            Host.Step();
        }
    }

    /// <summary>
    /// At rank 2 the damage is 50 + 10.9, cut to 60, and the interval 1 - 0.2 = 0.8, so 60 / 0.8 =
    /// 75. The next rank adds 10 and gives 70 / 0.6 = 116.7, hence +41.7. At rank 10 the interval
    /// would fall below zero and is held at 0.1, so 148 becomes 1480.
    /// </summary>
    [Theory]
    [InlineData(ECardStats.normal, 2, "60|75|0.8 s|Front")]
    [InlineData(ECardStats.levelUp, 2, "60 (+20)|75 (+25)|0.8 s|Front")]
    [InlineData(ECardStats.rankUp, 2, "60 (+10)|75 (+41.7)|0.8 (-0.2) s|Front")]
    [InlineData(ECardStats.rankUpPopup, 2, "60+10|75+41.7|0.8 -0.2 s")]
    [InlineData(ECardStats.rankUpPopup, 10, "148+10|1480+100|0.1 -0.2 s")]
    public void Attack_rows_follow_the_view_and_never_count_an_interval_under_a_tenth(ECardStats view, int rank, string expected) =>
        Assert.Equal(expected, Values(new StatSheet(Shooter, rank, view).Rows()));

    /// <summary>
    /// Here vc is the base, va the step per rank and vb the step per level. Amplify counts in
    /// tenths of a percent: (450 + 15) / 10 = 46.5. Stun counts in milliseconds: 700 + 200 gives
    /// 0.9 s. Whitehole shows what is left, 100 - 25 - 1 = 74. Slow gains nothing per rank, so no
    /// change is shown.
    /// </summary>
    [Theory]
    [InlineData(ESkill.Amplify, 15, 20, 450, ECardStats.rankUp, "46.5 (+1.5) %")]
    [InlineData(ESkill.Kill, 0.01f, 0.02f, 0.04f, ECardStats.levelUp, "5 (+2) %")]
    [InlineData(ESkill.Whitehole, 1, 0.2f, 25, ECardStats.rankUpPopup, "74-1 %")]
    [InlineData(ESkill.Slow, 0, 1, 6, ECardStats.rankUp, "6 %")]
    [InlineData(ESkill.Multi, 0.3f, 0, 3, ECardStats.normal, "3.3")]
    [InlineData(ESkill.Stun, 200, 0, 700, ECardStats.rankUp, "0.9 (+0.2) s")]
    [InlineData(ESkill.Curse, 0.01f, 1, 0.5f, ECardStats.levelUp, "31")]
    [InlineData(ESkill.Big, 0, 0, 0, ECardStats.rankUp, "100 %")]
    public void A_skill_shows_its_number_in_its_own_unit(
        ESkill skill, float va, float vb, float vc, ECardStats view, string expected) =>
        Assert.Equal(expected, Values(
            new StatSheet(Shooter with { skill = skill, va = va, vb = vb, vc = vc }, 2, view).Rows().TakeLast(1)));

    /// <summary>
    /// Names the icons in row order, so a swapped row fails as well as a missing one.
    /// </summary>
    [Theory]
    [InlineData(ESkill.Amplify, ECardStats.normal, "attackAdd")]
    [InlineData(ESkill.Sand, ECardStats.normal, "time sand slow")]
    [InlineData(ESkill.Explode, ECardStats.normal, "explode dps attackSpeed target")]
    [InlineData(ESkill.Strengthen, ECardStats.normal, "attackSpeed target strengthen")]
    [InlineData(ESkill.Big, ECardStats.rankUpPopup, "damage dps attackSpeed")]
    public void The_skill_decides_which_rows_there_are(ESkill skill, ECardStats view, string icons) =>
        Assert.Equal(icons.Split(' '), new StatSheet(Shooter with { skill = skill }, 1, view).Rows().Select(row => row.sIcon));

    static string Values(IEnumerable<Utils.CardStats> rows) => MarkUp().Replace(string.Join('|', rows.Select(row => row.sValue)), "");

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex MarkUp();

    /// <summary>
    /// Matches values no player should read: failed arithmetic, doubled signs, exponents, a leading
    /// minus, or four digits after a separator.
    /// </summary>
    [GeneratedRegex(@"NaN|Infinity|∞|[+-]{2}|\dE[+-]|^-|[.,]\d{4}")]
    private static partial Regex Nonsense();
}
