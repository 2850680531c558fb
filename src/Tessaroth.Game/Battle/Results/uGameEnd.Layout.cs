/*
 * Builds the battle result screen: three outcome banners in a pager, the two players, the rewards
 * and the buttons. The constructor withholds everything below the banner, and Reveal in the other
 * half of the class later fades the same parts in. Field initializers create the labels and icons
 * first, because the constructor and Side place them in the tree.
 */
namespace Tessaroth.Game.Battle;

public sealed partial class uGameEnd
{
    const float SideWidth = 530;

    readonly LocalLabel lWin = Kit.Display("win"), lLose = Kit.Display("lose");
    readonly LocalLabel lRewardTrophies = Figure(), lRewardCoins = Figure(), lRewardBP = Figure();
    /// <summary>
    /// This array and the two below are indexed by Mine and Theirs.
    /// </summary>
    readonly UserIcon[] userIcons = [new(250), new(250)];
    readonly LocalLabel[] userNames = [Kit.Heading(), Kit.Heading()], clanNames = [Kit.Small(), Kit.Small()];
    readonly Image iTrophy = Kit.Icon("trophy", 150);
    /// <summary>
    /// Kept apart from the other banners because co-op changes its emblem and Reveal falls back on
    /// it.
    /// </summary>
    readonly ResultBanner winBanner;
    readonly PageControl page;
    readonly Column pMine, pOpp;
    readonly Row pProfile;
    readonly Node iVS, pResult, pReward, btnAddUser, btnStat, btnOK;

    public uGameEnd()
    {
        // The order is fixed by ShowOutcome, which selects the page at result - 1: win, lose, then
        // draw.
        pResult = page = new PageControl(
            winBanner = new ResultBanner(lWin, "trophy", Tone.Primary),
            new ResultBanner(lLose, "skull", Tone.Unavailable),
            new ResultBanner(Kit.Display("draw"), "shield", Tone.Secondary)).Tall(700);
        btnAddUser = Kit.IconButton("addFriend").Named(nameof(btnAddUser)).Toned(Tone.Confirm).OnTap(OnAddUserClick);
        pProfile = Kit.Row(pMine = Side(Mine, Tone.Secondary), pOpp = Side(Theirs, Tone.Danger)).Spaced(200).Holding(
            iVS = Kit.Display().Saying("VS").Colored(Theme.Gold).At(0, 0),
            btnAddUser.Pin(Anchor.TopRight, 30, 30));
        pReward = Kit.Panel(Kit.Section("rewards"), Kit.Row(
            Reward(iTrophy, lRewardTrophies),
            Reward(Kit.Icon("byName/Icon/Currency/coin", 150), lRewardCoins),
            Reward(Kit.Icon("byName/Icon/Currency/BP_token", 150), lRewardBP))).Wide(1260);
        btnStat = Kit.Button("battleStats", Tone.Secondary, "stats").Named(nameof(btnStat)).OnTap(() => ShowPopup(uRef.gameStats));
        btnOK = Kit.Button("ok").Named(nameof(btnOK)).OnTap(Close);

        // These must be the parts that Reveal hands to the banner; one left out there would stay
        // unseen and untappable.
        ResultBanner.Withhold(pProfile, pReward, btnStat, btnOK);
        var content = Kit.Column(pResult, pProfile, pReward, Kit.Buttons(btnStat, btnOK)).Aligned(Align.Center).Spaced(70);
        AsOverlay(EShow.PopupDlg, content).Styled(Theme.Curtain);
    }

    static LocalLabel Figure() => Kit.Title().Saying("0");

    /// <summary>
    /// Three of these take 3 × 386 = 1158 of the panel's 1260, which leaves 102 for gaps and
    /// padding.
    /// </summary>
    static Column Reward(Image icon, Label figure) =>
        new Column(icon, figure).Aligned(Align.Center).Styled(Theme.Inset).Padded(Theme.Gap).Wide(386);

    /// <summary>
    /// Runs before the banner is revealed, and turns the versus layout built by the constructor
    /// into one for two allies.
    /// </summary>
    void SeatAsPartners()
    {
        (iVS.Active, pProfile.Spacing) = (false, Theme.WideGap);
        pOpp.Style = Theme.Plate(Tone.Confirm);
        winBanner.Emblem = "coop";
    }

    Column Side(int side, Tone tone) =>
        new Column(userIcons[side], userNames[side].Tall(80), clanNames[side].Tall(56))
            .Aligned(Align.Center).Justified(Align.Center).Styled(Theme.Plate(tone)).Padded(30, 20, 30, 0).Sized(SideWidth, 450);
}
