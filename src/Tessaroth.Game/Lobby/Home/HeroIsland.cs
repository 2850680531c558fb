namespace Tessaroth.Game.Lobby;

/// <summary>The player's favourite card on a floating island, among a tile of each attribute.</summary>
public sealed class HeroIsland : Node
{
    static readonly (EAttr Attr, float X, float Y)[] TilePlaces =
        [(EAttr.fire, -410, 220), (EAttr.water, -300, 450), (EAttr.wind, 0, 520), (EAttr.light, 300, 450), (EAttr.dark, 410, 220)];

    public HeroIsland(Node hero)
    {
        foreach (var (attr, x, y) in TilePlaces)
            Add(Floating(new Image(Utils.GetTileSprite(attr)).Sized(100), 26, 1.5f + 0.17f * (int)attr).At(x, y));
        Add(Floating(new Node(new Image("UI/Lobby/island").At(0, -390), hero.Scaled(0.77f).At(0, 70)), 22, 2.4f).At(0, 0));
    }

    // In steps of a pixel, so that the picture changes a few times a second rather than in every frame.
    static Node Floating(Node node, float rise, float seconds)
    {
        node.TweenY(rise, seconds).InWholePixels().SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopType.Yoyo);
        return new Node(node);
    }
}
