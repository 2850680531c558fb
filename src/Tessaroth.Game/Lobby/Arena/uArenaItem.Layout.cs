/*
 * Builds one row of the road: a rail with two fill bars, and beside it a plate with the arena
 * heading, the reward line or both. The constructor sets up the nodes, and OnCreated fills them
 * with the player's state. Row heights are worked out from constants, not measured, and
 * MakeRoomFor must set an arena row's height before FillRail takes a share of it.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uArenaItem
{
    /// <summary>From the road's left edge to the middle of its rail.</summary>
    public const float RailX = 150;

    const float RailWidth = 56, RailRim = 8, CardSize = 180;
    const float RewardHeight = 340, ArenaHeight = 560, CardLineHeight = 320, CrowdedHeight = 1125;
    const int CardsPerLine = 5;

    // Lets the road's own colour through, so that what lies ahead is slate rather than mud.
    const float OutOfReachAlpha = 0.45f;

    readonly LocalLabel lTrophy = Kit.Heading(), lTrophy2 = Kit.Small(), lArena = Kit.Title().Font(88);
    readonly LocalLabel lReward = Kit.Heading().Wrapping().Left();
    /// <summary>
    /// Narrower than the rail by a rim on each side: 56 - 2 * 8 = 40.
    /// </summary>
    readonly Panel rtBar = Rail(new Box(Theme.Gold), RailWidth - 2 * RailRim);
    readonly Panel rtBarMax = Rail(new Box(Theme.Faint), RailWidth - 2 * RailRim);
    readonly Panel background = new Panel(Theme.Inset with { Radius = 0 }).Backdrop().With(band => band.Alpha = 0.5f);
    readonly Image arenaIcon = Kit.Picture(480), check = Kit.Icon("check", 140), padlock = Kit.Icon("lock", 90);
    readonly KyvButton btnCollect = Kit.Button("btnReceive", Tone.Confirm).Named(nameof(btnCollect)).Wide(290).Pulsing();
    readonly uItemIcon item = new(250) { bShowArena = false };
    readonly Node shine = Kit.Rays(Theme.Gold, 420), grayBase = new Node().Backdrop();
    readonly Grid glCards = Kit.Grid(CardsPerLine).Spaced(Theme.SmallGap).Justified(Align.Center);
    readonly Node unlocks;

    public uArenaItem(TrophyReward stop)
    {
        // Set first, because ArenaGround and RewardLine read it while the plate is being built.
        tr = stop;
        btnCollect.OnTap(OnCollectClick);
        unlocks = Kit.Column(Kit.Small("arena.unlocks"), glCards).Styled(Theme.Inset).Padded(Theme.Gap);
        // The left margin is 2 * 150 - 20 = 280, which is where the knot ends: it starts at 150
        // and is 130 wide.
        var plate = Kit.Column().Spaced(0).Justified(Align.Center).Backdrop()
            .Margins(2 * RailX - 20, 20, Theme.ScreenEdge, 20).Padded(30, 10);
        plate.Add(new Panel(Theme.Row).Backdrop());
        // The ground goes inside grayBase, so that greying and fading it leaves the plate's texts
        // and icons as they are.
        plate.Add(grayBase).Add(stop.bRankUp ? ArenaGround() : new Panel(Theme.Row).Backdrop());
        if (stop.bRankUp)
            plate.AddAll(ArenaHeading(), unlocks);
        if (stop.reward != null)
            plate.Add(RewardLine());

        // The bar for the best trophies is added before the one for the current trophies, so the
        // gold covers the faint one where both reach.
        this.Tall(RewardHeight).AddAll(background, Rail(new Box(Theme.Deep), RailWidth).FillHeight(), Knot(), rtBarMax, rtBar, plate);
        Add(Kit.Icon(stop.bRankUp ? "star" : "trophy", stop.bRankUp ? 120 : 84).Pin(Anchor.Left, RailX).Pivoted(Anchor.Center));
    }

    static Panel Rail(Box look, float width) => new Panel(look).Wide(width).Pin(Anchor.BottomLeft, RailX - width / 2);

    static Row Threshold(Label number) =>
        Kit.Row(Kit.Icon("trophy", number.FontSize * 1.4f), number).Spaced(Theme.SmallGap).Styled(Theme.Pill).Padded(20, 10, 30, 10);

    static Panel Knot() => new Panel(new Box(Theme.Deep)).Sized(RailX - 20, 16).Pin(Anchor.Left, RailX);

    Panel ArenaGround()
    {
        var tone = Arena.GetRank(tr.trophy) >= ArenaRules.FirstChampionTier ? Tone.Special : Tone.Secondary;
        var light = new Node(Kit.Rays(Theme.Text.Fade(0.5f), 1200)).Sized(0).Pin(Anchor.TopLeft, 270, -260);
        return new Panel(Theme.Plate(tone), light, Kit.Rim(tone)).Clipped(Theme.Radius).Backdrop();
    }

    Row ArenaHeading() =>
        Kit.Row(arenaIcon, Kit.Column(lArena, Threshold(lTrophy)).Aligned(Align.Center).Grow());

    /// <summary>
    /// An arena row hides this threshold pill, because its heading already shows the same number.
    /// </summary>
    Row RewardLine() => Kit.Row(
        new Node(shine, item),
        Kit.Lines(lReward, Threshold(lTrophy2).With(pill => pill.Active = !tr.bRankUp)).Spaced(Theme.SmallGap).Grow(),
        btnCollect, check, padlock).Spaced(30).Tall(RewardHeight - 70);

    void MakeRoomFor(int cardCount)
    {
        unlocks.Active = cardCount > 0;
        // Up to five cards fit on one line: 3 cards give 560 + 320 = 880, and a reward adds 270 to
        // make 1150. From six cards on, the arena part is a fixed 1125.
        var arena = cardCount > CardsPerLine ? CrowdedHeight : ArenaHeight + (cardCount > 0 ? CardLineHeight : 0);
        Height = arena + (tr.reward == null ? 0 : RewardHeight - 70);
    }

    // A little over, so that no seam shows between two rows.
    void FillRail(Node bar, float share) => bar.Height = share * (FixedHeight ?? 0) + (share >= 1 ? 2 : 0);
}
