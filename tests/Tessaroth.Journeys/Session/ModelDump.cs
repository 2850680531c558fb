/*
 * Turns the static player model into lines of text and compares two such snapshots. Facts reads
 * the model line by line, Take runs it to the end at once, and AssertSameAs takes a second
 * snapshot and reports what differs. Each fact has to stay on one line and in a fixed order,
 * because snapshots are also joined and split at line breaks to pass between two players.
 */
namespace Tessaroth.Journeys;

/// <summary>All of the player model that a login loads, a fact to a line.</summary>
static class ModelDump
{
    /// <summary>
    /// Facts is lazy, so copying it into a list is what fixes the values at this moment.
    /// </summary>
    public static List<string> Take() => [.. Facts()];

    public static void AssertSameAs(List<string> before)
    {
        var after = Take();
        // Except ignores order and repeats, so it serves only the message. A card going from 3 to
        // 4 copies gives one "was" line and one "now" line.
        var changes = before.Except(after).Select(fact => $"was {fact}").Concat(after.Except(before).Select(fact => $"now {fact}"));
        // SequenceEqual decides, so a mere change of order fails too, with no changes listed.
        Assert.True(before.SequenceEqual(after), $"The player model changed:\n{string.Join('\n', changes)}");
    }

    static IEnumerable<string> Facts()
    {
        var me = PlayerContext.player;
        yield return $"player {me.id} {me.name} {me.playerTag}, avatar {me.avatarId}, frame {me.frameId}";
        yield return $"record {me.victories}-{me.defeats}, streak {PlayerContext.currentStreakWin}";
        yield return $"best {me.bestTrophies} trophies, {me.bestCombo} combos, wave {me.bestWave}";
        yield return $"clan {me.clan?.id} {me.clan?.name} {me.clan?.emblemId} as {me.clanMemberType}";
        yield return $"renames {PlayerContext.renamableCount}, first bonus {PlayerContext.bFirstBonusEnabled}, mail {Mail.bHasMail}";
        yield return $"floor {TowerManager.curLevel}, pass level {BattlePass.curLevel}, premium {BattlePass.bHavePremium}";
        yield return $"avatars {string.Join(' ', Avatar.items.Where(avatar => avatar.having).Select(avatar => avatar.id))}";
        yield return $"frames {string.Join(' ', Frame.items.Where(frame => frame.having).Select(frame => frame.id))}";
        yield return $"emojis {string.Join(' ', Emoji.items.Where(emoji => emoji.have).Select(emoji => emoji.id))}";
        // Running over the enum's values takes in a new currency without a change here.
        foreach (var currency in Enum.GetValues<ECurrency>())
            yield return $"{currency} {PlayerContext.GetCurrency(currency)}";
        foreach (var rarity in Enum.GetValues<ERarity>())
            yield return $"{rarity} wildcards {CardManager.GetWildcardCount(rarity)}";
        // The id is the card's position in myCard.
        foreach (var (id, card) in CardManager.myCard.Index())
            yield return $"card {id} rank {card.cardRank}, {card.count} copies";
        // Logins are the one thing that logging in counts.
        foreach (var quest in Quest.list)
            yield return $"quest {quest.id} {quest.qid} {(quest.qid == EQuest.logIn ? 0 : quest.curCount)} {quest.received}";
        foreach (var career in Career.list)
            yield return $"career {(ECareer)career.id} {career.curCount}, step {career.missionReceivedNum}";
        foreach (var row in BattlePass.list)
            yield return $"pass row {row.level} {row.normalReceived} {row.premiumReceived}";
        foreach (var row in TrophyReward.list)
            yield return $"trophy road {row.id} {row.received}";
        foreach (var day in NoviceQuest.list)
            yield return $"novice day {day.id} {day.canReceive} {day.received}";
        foreach (var offer in ShopManager.Section(EShop.Special))
            yield return $"offer {offer.slotId} sold out {offer.soldOut}";
    }
}
