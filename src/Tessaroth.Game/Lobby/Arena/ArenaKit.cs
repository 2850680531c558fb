namespace Tessaroth.Game.Lobby;

/// <summary>What the trophy road and the arena popups are both made of.</summary>
static class ArenaKit
{
    /// <summary>A card that an arena opens. A tap shows its page.</summary>
    public static CardIcon Card(int cardId, float size) =>
        new CardIcon(size) { cardId = cardId }.With(icon => icon.OnClick += id => Utils.Instantiate(uRef.cardInfo).cardId = id);

    /// <summary>An arena's picture over its title.</summary>
    public static Column Crest(out Image picture, out LocalLabel title) =>
        new Column(picture = Kit.Picture(820), title = Kit.Display()).Aligned(Align.Center).At(0, 0);

    public static void Show(int tier, Image picture, LocalLabel title)
    {
        picture.Sprite = Utils.GetArenaSprite(tier);
        title.Bind(() => Utils.GetArenaTitle(tier));
    }
}
