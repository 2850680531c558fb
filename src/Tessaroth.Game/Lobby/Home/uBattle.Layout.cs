/*
 * Lays out the front page over a full background: profile and pass on top, the hero island between
 * two columns of openers, then the trophy road and the battle buttons. Nodes that change later are
 * fields, which the other half of the class updates; the rest are built in place. Most buttons
 * create their screen from a uRef factory at the tap.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uBattle
{
    readonly UserIcon userIcon = new(150) { bPlayerIcon = true };
    readonly LocalLabel lUserName = Kit.Heading();
    readonly ProgressBar sliderRuby = Kit.Bar(Tone.Danger);
    readonly uCardIllust cardIllust = new();
    /// <summary>
    /// Sits on the co-op button. OnPremium hides it while the player has the premium pass.
    /// </summary>
    readonly Node goTicket = Kit.Counter("byName/Icon/Currency/coopToken", new uCurrency(ECurrency.ticket, Theme.BodySize));
    /// <summary>
    /// A field because ShowNoviceQuest switches it on and off. A field initializer can't call
    /// instance methods, so Opener has to be static.
    /// </summary>
    readonly KyvButton btnNoviceQuest = Opener("btnNoviceQuest", "novice", "home.novice", uRef.noviceQuest, EBadge.NoviceQuest);
    /// <summary>
    /// Has no caption key here, since ShowPlayer sets the caption together with the floor number.
    /// </summary>
    readonly KyvButton btnTower = Kit.Button(null, Tone.Special, "tower").Named("btnTower");

    public uBattle() => this.Clipped().AddAll(
        new Image("UI/Background/lobby") { Fit = ImageFit.Cover }.Backdrop(),
        Kit.Column(
            Kit.Row(ProfilePlate().Grow(), new PassPlate().Named("btnPass").Grow()).Spaced(30).Tall(190),
            new Node(
                new HeroIsland(cardIllust),
                LeftOpeners().Pin(Anchor.TopLeft, 10, -20),
                RightOpeners().Pin(Anchor.TopRight, -10, -20)).Grow(),
            Centered(new TrophyRoadPlate().Named("btnTrophyRoad").Sized(900, 170)),
            Kit.Row(
                PlayButton("btnPVP", "battle", "battle", Tone.Primary).OnTap(PlayPVP),
                PlayButton("btnCoop", "coop", "coop", Tone.Secondary).OnTap(PlayPVE).Holding(goTicket.Pin(Anchor.Bottom, 0, -30)))
                .Spaced(Theme.WideGap).Padded(Theme.Gap, 0),
            Centered(btnTower.Wide(700).Margins(top: Theme.Gap).OnTap(PlayTower)))
        .Spaced(30).Padded(Theme.ScreenEdge, 30, Theme.ScreenEdge, 70).Backdrop());

    static Row Centered(Node node) => new Row(node).Justified(Align.Center);

    /// <summary>
    /// Makes a square button that opens a screen. The template runs anew at each tap, so no screen
    /// is built before it is wanted. A null key gives no caption, as for the ruby box, and the
    /// badges may be left out.
    /// </summary>
    static KyvButton Opener([NodeName] string name, [NodeName] string icon, [TextKey] string? key, Func<Node> template, params EBadge[] badges)
    {
        var button = Kit.IconButton(icon, key, badges).Named(name).Sized(180).OnTap(() => Utils.Instantiate(template));
        // Single throws unless the face holds exactly one Image directly, so a change to what
        // Kit.IconButton builds can break this line.
        button.Face.Children.OfType<Image>().Single().Sized(128).Margins(bottom: Theme.SmallGap);
        return button;
    }

    static KyvButton PlayButton([NodeName] string name, [NodeName, TextKey] string key, string icon, Tone tone)
    {
        var button = Kit.Button(key, tone).Named(name).Tall(260).Grow();
        button.lCaption.Font(92);
        // The icon is added after the caption, and SendToBack moves it to the front of the
        // children.
        button.Face.Add(Kit.Icon(icon, 140)).SendToBack();
        return button;
    }

    static Column RightOpeners() => Kit.Column(
        Opener("btnMenu", "menu", "home.menu", uRef.lobbyMenu, EBadge.KB),
        Opener("btnMail", "mail", "mail", uRef.mail, EBadge.Mail),
        Opener("btnFriend", "friends", "home.friends", uRef.friend, EBadge.Friend),
        Opener("btnRanking", "ranking", "home.ranking", uRef.leaderboard)).Spaced(60);

    /// <summary>
    /// Not static like RightOpeners, because it places the fields sliderRuby and btnNoviceQuest.
    /// </summary>
    Column LeftOpeners() => Kit.Column(
        Opener("btnQuest", "quest", "home.quests", uRef.quest, EBadge.QuestDaily, EBadge.QuestWeekly, EBadge.Career),
        Opener("btnRubyBox", "rubyBox", null, uRef.openRubyBox, EBadge.Ruby)
            .Holding(sliderRuby.AtLeast().Wide(180).Pin(Anchor.Bottom, 0, -26)),
        Opener("btnBlessing", "blessing", "home.blessing", uRef.blessingDlg),
        btnNoviceQuest).Spaced(60);

    /// <summary>
    /// The profile screen is told whose profile to show right after it is created.
    /// </summary>
    KyvButton ProfilePlate() =>
        Kit.Tappable(Kit.Panel(Kit.Row(userIcon, Kit.Lines(lUserName, Kit.Caption("home.profile")).Grow())).Padded(Theme.Gap))
            .Named("btnProfile").FillHeight().OnTap(() => Utils.Instantiate(uRef.puProfile).user = PlayerContext.player);
}
