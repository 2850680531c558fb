namespace Tessaroth.Game.Ui;

/// <summary>Answers whether a red dot is on by asking the part of the model that owns it; it stores nothing itself.</summary>
public static class Badge
{
    public delegate void delegateBadge(EBadge badge);

    /// <summary>Raised by the model with a kind whose status may have changed.</summary>
    public static delegateBadge? onChange;

    public static bool getStatus(EBadge badge) => badge switch
    {
        EBadge.Friend => Friend.GetFriendBadge(),
        EBadge.Clan => ClanManager.GetBadge(),
        EBadge.KB => Knowledgebase.GetBadge(),
        EBadge.Mail => Mail.GetBadge(),
        EBadge.QuestDaily => Quest.GetDailyBadge(),
        EBadge.QuestWeekly => Quest.GetWeeklyBadge(),
        EBadge.Career => Career.GetBadge(),
        EBadge.BattlePass => BattlePass.GetBadge(),
        EBadge.Ruby => PlayerContext.CanOpenRubyBox,
        EBadge.ShopFreeItem => ShopManager.GetBadge(),
        EBadge.CardToRankup => CardManager.GetBadge(),
        EBadge.TrophyReward => TrophyReward.GetBadge(),
        EBadge.NoviceQuest => NoviceQuest.CanReceive,
        _ => false,
    };
}
