namespace Tessaroth.Game.Battle;

public sealed partial class uBattleManager
{
    const float ButtonsX = 630;

    static readonly Func<uBossSelect> pfBossSelect = () => new();
    static readonly Func<Image> pfRuby = () => new Image(Utils.GetCurrencySprite(ECurrency.ruby)).Sized(80);

    readonly Battlefield bg;
    readonly Label lWave = Kit.Heading().Saying("Wave 1");
    readonly Label lTimer = Kit.Heading().Colored(Theme.Gold).Wide(190).Hidden();
    readonly Label lRubyCount = Kit.Heading().Font(Theme.BodySize).Saying("x0");
    readonly Label lTowerCondition = Kit.Title().Wrapping();
    readonly Label lOffline = Kit.Heading().Wrapping();
    readonly Image iBoss = Kit.Picture(110).Hidden();
    readonly Node waveBar, rubyCounter, pTowerCondition, offline;
    readonly FigureLayer figures = Layer(new FigureLayer(), nameof(Figures));

    public uBattleManager(EGame mapGame)
    {
        this.mapGame = mapGame;
        var isCoop = mapGame == EGame.Coop;
        var (own, other) = (SideLayout.Own, isCoop ? SideLayout.Partner : SideLayout.Opponent);
        bm = [new uBoardManager(this, EFaction.Mine, own), new uBoardManager(this, EFaction.Enemy, other)];
        var plates = new PlateLayer(figures);
        Plates = Layer(plates, nameof(Plates));
        var barY = isCoop ? 190 : 134;
        Node[] ownParts =
        [
            waveBar = WaveBar().At(isCoop ? -160 : 0, barY),
            rubyCounter = Kit.Counter("byName/Icon/Currency/ruby", lRubyCount).At(500, barY).With(it => it.Active = isCoop),
            Kit.IconButton("flag").Named("btnGiveUp").OnTap(OnGiveUpClick).At(ButtonsX, 570),
            Kit.IconButton("emoji").Named("btnEmoji").OnTap(() => bm[0].OnClickEmoji(EmojiPicker)).At(ButtonsX, 410)
                .With(it => it.Active = !Tutorial.bInTutorial),
        ];
        HudParts = [.. bm[1].Hud.Children, .. bm[0].Hud.Children, .. ownParts];
        Hud = new Node(bm[1].Hud, bm[0].Hud).Named(nameof(Hud)).Backdrop();
        Hud.AddAll(ownParts);
        // The names, lives, keys, wave bar and buttons stand still while the battle moves under them, so each is drawn from a texture
        // until it changes. A card row's backgrounds change in nearly every frame of a busy wave, as their shade cools, and would
        // only pay for telling so; each card's face is drawn from a texture of its own.
        foreach (var part in HudParts)
            part.CachesDrawing = part.Name != "Cards";
        AddAll(
            bg = new Battlefield(bm).Backdrop(),
            bm[1],
            bm[0],
            Ground,
            Figures,
            Effects,
            Plates,
            Captions,
            Hud,
            new TextPlacer(this, plates),
            pTowerCondition = Notice("target", lTowerCondition, other),
            offline = Notice("wifi", lOffline, other));
    }

    /// <summary>What lies on the roads. In this layer and the three above it a position is a world position.</summary>
    public Node Ground { get; } = Layer(new Node(), nameof(Ground));

    public Node Figures => figures;

    /// <summary>
    /// Over all the layers: both sides' names, lives, keys and cards, the wave bar and the buttons. What moves passes under it,
    /// and no text of the battle is placed inside it.
    /// </summary>
    public Node Hud { get; }

    /// <summary>The parts of <see cref="Hud"/> that take room on the screen.</summary>
    public IReadOnlyList<Node> HudParts { get; }

    /// <summary>The hit points of the figures, over all of them and over the effects, so that no blast or beam hides them.</summary>
    Node Plates { get; }
    public Node Effects { get; } = Layer(new Node(), nameof(Effects));
    public Node Captions { get; } = Layer(new Node(), nameof(Captions));

    /// <summary>Plays an effect at a point of the screen.</summary>
    public T Show<T>(Func<T> template, Vector2 at) where T : Node => Effects.Add(template().At(at.X, at.Y));

    static uSendEmoji EmojiPicker() => new() { bBattle = true };

    static T Layer<T>(T layer, [NodeName] string name) where T : Node => layer.Named(name).Backdrop().With(it => it.IgnoresPointer = true);

    static Node Notice(string icon, Label text, SideLayout over) =>
        Kit.Panel(Kit.Icon(icon, 150), text).Aligned(Align.Center).Padded(50).Wide(820).At(0, over.Puzzle.Center.Y).Hidden();

    Row WaveBar() => Kit.Row(lWave.Grow(), lTimer, iBoss.Pin(Anchor.Right, 125, 4))
        .Named(nameof(WaveBar)).Styled(Theme.Panel with { Radius = float.MaxValue }).Padded(40, 0).Sized(580, 96);
}
