/*
 * Brings a player up to date by comparing the day of the last renewal with the starts of the
 * current day, week, month and season. Realm hands Apply to the Store. However many days were
 * missed, each reset runs at most once per call.
 */
namespace Tessaroth.Server;

/// <summary>The daily, weekly, monthly and seasonal resets. They happen whenever a player is next read, online or not.</summary>
sealed class Renewal(GameData data, ServerClock clock)
{
    public void Apply(Player player)
    {
        var (calendar, now, last) = (clock.Calendar, clock.Now, player.RenewedOn);
        if (last >= calendar.DayStart(now))
            return;

        // The old day stays in last, so the week, month and season checks below still compare
        // against it after this overwrite.
        player.RenewedOn = calendar.DayStart(now);
        BeginDay(player);
        if (last < calendar.WeekStart(now))
            ResetQuests(player, EQuestType.Weekly, ECurrency.wqp);
        if (last < calendar.MonthStart(now))
            player.Pass = new PassState();
        if (last < clock.SeasonStart)
            BeginSeason(player);
    }

    void BeginDay(Player player)
    {
        ResetQuests(player, EQuestType.Daily, ECurrency.dqp);
        player.Balances[ECurrency.ticket] = ShopRules.TicketsOnNewDay(player.Balance(ECurrency.ticket));
        player.Shop.DailyOffers = [];
        player.MailBox.Mails = [.. player.MailBox.Current(clock.Now)];
    }

    void ResetQuests(Player player, EQuestType type, ECurrency points)
    {
        player.Balances.Remove(points);
        // Quests of one type may share a kind; removing a counter that is already gone does
        // nothing.
        foreach (var quest in data.Quests.Where(quest => quest.Type == type))
        {
            player.Progress.Quests.Remove(quest.Kind);
            player.Progress.ClaimedQuests.Remove(quest.Id);
        }
    }

    void BeginSeason(Player player)
    {
        var kept = data.TrophiesAfterSeason(player.Trophies);
        // Remembered only when the season really lowers the trophies; otherwise the earlier value
        // stands.
        if (kept < player.Trophies)
            player.Record.TrophiesBeforeCut = player.Trophies;
        player.Balances[ECurrency.trophy] = kept;

        // The last reward in table order that stays claimed across seasons, or null if all of them
        // reopen.
        var lastLasting = data.TrophyRewards.LastOrDefault(reward => !data.ReopensEachSeason(reward.Trophy));
        // Moves the claim mark back, never forward. With 8 as the last lasting reward, a player at
        // 12 returns to 8 and can claim 9 to 12 again, while a player at 5 stays at 5.
        player.Record.LastTrophyReward = Math.Min(player.Record.LastTrophyReward, lastLasting?.Id ?? ArenaRecord.NoTrophyReward);
    }
}
