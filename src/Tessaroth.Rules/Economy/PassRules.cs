using NodaTime;
using Tessaroth.Rules.Data;

namespace Tessaroth.Rules.Economy;

/// <summary>The monthly battle pass. Dates are those of the server's time zone.</summary>
public static class PassRules
{
    public const int MaxLevel = 35;

    const int FirstSeasonYear = 2023;

    /// <summary>Stands in for a season's emoji that the player has already.</summary>
    public static Item OwnedEmojiReward { get; } = new(EItemType.crystal, 0, 100);

    /// <summary>Without the premium pass a level opens each weekday of the month, and two each day of a weekend.</summary>
    public static int OpenLevel(LocalDate today, bool premium)
    {
        if (premium)
            return MaxLevel;

        var weekendDays = Enumerable.Range(0, today.Day)
            .Count(back => today.PlusDays(-back).DayOfWeek is IsoDayOfWeek.Saturday or IsoDayOfWeek.Sunday);
        return Math.Min(today.Day + weekendDays, MaxLevel);
    }

    public static int SeasonId(LocalDate today) => (today.Year - FirstSeasonYear) * 12 + today.Month;

    public static int HighestEmojiPassId(this GameData data) => data.Emojis.Select(emoji => emoji.PassId).Append(0).Max();

    /// <summary>The place in the emojis' rotation of the one that a season's pass gives.</summary>
    public static int SeasonEmojiPassId(int seasonId, int highestPassId) => seasonId % (highestPassId + 1);

    public static Item PremiumReward(this GameData data, PassRow level, int seasonId, Func<int, bool> ownsEmoji)
    {
        var passId = SeasonEmojiPassId(seasonId, data.HighestEmojiPassId());
        var seasonEmoji = data.Emojis.FirstOrDefault(emoji => emoji.PassId == passId)?.Id ?? -1;
        return PremiumReward(level.Premium, seasonEmoji, ownsEmoji);
    }

    /// <summary>What a level's premium reward comes to: an emoji is the season's own, or crystals for one who has it.</summary>
    /// <param name="seasonEmoji">The id of the season's emoji; negative when the rotation has none at its place.</param>
    public static Item PremiumReward(Item premium, int seasonEmoji, Func<int, bool> ownsEmoji) =>
        premium.type != EItemType.emoji ? premium
        : seasonEmoji >= 0 && !ownsEmoji(seasonEmoji) ? premium with { id = seasonEmoji }
        : OwnedEmojiReward;
}
