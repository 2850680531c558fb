namespace Tessaroth.Game.Ui;

/// <summary>The kinds of red dot in the lobby.</summary>
public enum EBadge
{
    Friend,
    Clan,
    KB,
    Mail,
    QuestDaily,
    QuestWeekly,
    Career,
    BattlePass,
    Ruby,
    ShopFreeItem,
    CardToRankup,
    TrophyReward,
    NoviceQuest,
}
