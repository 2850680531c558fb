namespace Tessaroth.Game.Battle;

public sealed partial class uBoardManager
{
    const int HeartCount = 3;
    const float CardGap = 0.13f;

    static readonly Func<Image> pfKeyMove = () => Kit.Icon("key", 70);

    readonly Sprite?[] orbSprite =
        [.. Enumerable.Range(0, (int)EAttr.stone).Select(attr => Utils.GetTileSprite((EAttr)attr)), Resources.Sprite("Sprites/tile/stone")];

    readonly SideLayout layout;
    readonly UserIcon userIcon = new(124);
    readonly Label lUserName = Kit.Heading().Font(Theme.BodySize).Left();
    readonly Label lClanName = Kit.Small().Colored(Theme.Muted).Left();
    readonly Label lKeyCount = Kit.Title().Saying("0");
    readonly Image[] iLife;
    readonly Image keyTM = Kit.Icon("key", 104);
    readonly Node emojiTM = new(), RTPath = new(), Mask = new Node().Backdrop();
    readonly Panel goDamage = new Panel(new Box(Color.White) { Radius = 40 }).Colored(Color.Clear).Backdrop();

    public uBoardManager(uBattleManager screen, EFaction faction, SideLayout layout)
    {
        (Screen, this.faction, this.layout) = (screen, faction, layout);
        cardIcons = [.. Enumerable.Range(0, GamePlayer.DeckSize).Select(CardAt)];
        iLife = [.. Enumerable.Range(0, HeartCount).Select(_ => Kit.Icon("heart", 80))];
        RTPuzzleArea = new Node(new DropMark(this), Mask, goDamage).Named("PuzzleArea");
        flow = new FlowStream(this).Hidden();

        this.Sized(layout.Bounds.Width, layout.Bounds.Height).At(layout.Bounds.Center.X, layout.Bounds.Center.Y).AddAll(
            Over(RTPath, layout.Path),
            Put(flow, 0, 0),
            Over(RTPuzzleArea, layout.Puzzle),
            Put(emojiTM, bPlayer ? 450 : -560, bPlayer ? 230 : 1020));
        Hud = new Node(bPlayer ? OwnCounters() : OpponentHeader()).Named($"{faction}Hud").Backdrop();
        Hud.Add(new CardRow(cardIcons).Named("Cards").Spaced(layout.CardSize * CardGap).At(0, layout.CardsY));
    }

    /// <summary>
    /// The side's name, lives, keys and cards, at world positions. The battle screen lays them over everything that moves, so
    /// that no figure, number or effect ever covers them.
    /// </summary>
    public Node Hud { get; }

    /// <summary>Finds a part of this side by its name, among those of the head-up display too.</summary>
    public Node? FindRecursive(string name) => Ui.Extentions.FindRecursive(this, name) ?? Hud.FindRecursive(name);

    public CardIconGame[] cardIcons { get; }
    public Node RTPuzzleArea { get; }

    /// <summary>The current on this side's road that the other side's Flow card makes.</summary>
    public FlowStream flow { get; }

    public float FigureScale => layout.FigureScale;

    CardIconGame CardAt(int slot) => new(layout.CardSize) { pos = slot, Name = $"Card{slot}" };

    Node[] OwnCounters() =>
    [
        new Column(keyTM, lKeyCount.Font(84).Sized(150, 90)).Named("Keys").Aligned(Align.Center).Spaced(-14).At(-626, layout.CardsY),
        new Column(HeartSockets()).Named("Life").Spaced(-4).At(634, layout.CardsY),
        userIcon.At(630, Screen.mapGame == EGame.Coop ? -170 : 230),
    ];

    Node[] OpponentHeader() =>
    [
        Kit.Row(userIcon, Kit.Lines(lUserName, lClanName).Grow()).Wide(760).At(-310, 1188),
        new Row(HeartSockets()).Named("Life").Spaced(4).At(310, 1192),
        new Row(keyTM.Sized(90), lKeyCount.Font(64).Wide(100)).Named("Keys").At(590, 1192),
    ];

    /// <summary>Each heart over the mark that it leaves; a co-op side has just one life.</summary>
    Node[] HeartSockets() =>
        [.. iLife.Take(Screen.mapGame == EGame.Coop ? 1 : HeartCount).Select(heart => Kit.Icon("heartEmpty", 80).Holding(heart))];

    Node Put(Node part, float worldX, float worldY) => part.At(worldX - layout.Bounds.Center.X, worldY - layout.Bounds.Center.Y);

    Node Over(Node part, Rect area) => Put(part.Sized(area.Width, area.Height), area.Center.X, area.Center.Y);

    /// <summary>Adds an effect that belongs to the grid, above its tiles.</summary>
    T OnGrid<T>(T effect, Vector2 world) where T : Node => RTPuzzleArea.Add(effect.Scaled(orbScale)).With(it => it.WorldPosition = world);
}
