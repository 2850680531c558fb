namespace Tessaroth.Game.Lobby;

/// <summary>How the reward popups colour an item and bring a lone one in.</summary>
static class RewardIcons
{
    public const float LoneScale = 1.5f;

    public static Color LightOf(Item item) => item.type switch
    {
        EItemType.card => Utils.GetRarityColor(CardManager.GetCardRarity(item.id)),
        EItemType.wildcard => Utils.GetRarityColor((ERarity)item.id),
        EItemType.crystal => Theme.Info,
        EItemType.ruby => Theme.Bad,
        _ => Theme.Gold,
    };

    /// <summary>Drops a reward that comes alone in from its top edge, and leaves it larger than it was laid out.</summary>
    public static void PopLone(Node icon)
    {
        icon.Pivoted(Anchor.Top).Y += icon.Height * LoneScale / 2;
        icon.TweenScale(LoneScale, 0.7f).From(3).SetEase(Ease.OutElastic(0, 0.25f));
    }
}
