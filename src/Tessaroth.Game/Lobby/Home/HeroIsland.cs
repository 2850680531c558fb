namespace Tessaroth.Game.Lobby;

/// <summary>The player's favourite card on a floating island, among a tile of each attribute.</summary>
public sealed class HeroIsland : Node
{
    static readonly (EAttr Attr, float X, float Y)[] TilePlaces =
        [(EAttr.fire, -380, 90), (EAttr.water, -330, 380), (EAttr.wind, 0, 560), (EAttr.light, 330, 380), (EAttr.dark, 380, 90)];

    public HeroIsland(Node hero)
    {
        foreach (var (attr, x, y) in TilePlaces)
            Add(Floating(new Image(Utils.GetTileSprite(attr)).Sized(100), 26, 1.5f + 0.17f * (int)attr).At(x, y));
        Add(Floating(new Node(new Image("UI/Lobby/island").At(0, -340), hero.Sized(800).At(0, 130)), 22, 2.4f).At(0, 0));
    }

    static Node Floating(Node node, float rise, float seconds) => new(node.Holding(
        new KyvTween { type = KyvTween.Type.LocalMoveY, endValue = rise, duration = seconds, ease = Ease.InOutSine, loop = Tween.Forever }));
}
