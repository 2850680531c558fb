/*
 * Builds the profile popup: a banner with face, name and arena, a clan row, a grid of six
 * statistics and two optional buttons. The constructor creates the nodes without any data of a
 * user; ShowIdentity, ShowClan and ShowRecord write into the labels later. The red and the green
 * button share OnBtnClick, which tells them apart by its argument.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uProfile
{
    public readonly LocalLabel lUserName = Kit.Title().Left(), lClanName = Kit.Heading();
    public readonly LocalLabel lTrophy = Kit.Heading().Colored(Theme.Gold), lCritical = Kit.Heading();
    public readonly LocalLabel lVictories = Kit.Title().Colored(Theme.Good), lDefeats = Kit.Title().Colored(Theme.Bad);
    public readonly LocalLabel lWinRate = Kit.Title(), lBestTrophies = Kit.Title().Colored(Theme.Gold);
    public readonly LocalLabel lMaxCombo = Kit.Title(), lMaxWave = Kit.Title();

    readonly UserIcon userIcon = new(300);
    readonly uClanIcon clanIcon = new(150);
    readonly Image iArena = Kit.Picture(280);
    readonly Image editMark = Kit.Icon("edit", 96).Pin(Anchor.BottomRight, 16, -16);
    readonly KyvButton btnChangeProfile, btnRename, btnRed, btnGreen;
    /// <summary>
    /// pClan and pNoClan are both built, and ShowClan activates one of them. pButtons starts hidden
    /// and appears only through SetButton.
    /// </summary>
    readonly Node pClan, pNoClan, pButtons;

    public uProfile()
    {
        // The whole face is the button, with the edit mark held on it; ShowIdentity turns off both
        // the mark and the taps for other players.
        btnChangeProfile = Kit.Tappable(userIcon).Named("btnChangeProfile").Holding(editMark).OnTap(OnChangeProfileClick);
        btnRename = Kit.IconButton("edit").Named("btnRename").OnTap(() => ShowPopup(uRef.rename));
        // Neither button has a caption yet, as SetButton supplies the texts.
        btnRed = Kit.Button(null, Tone.Danger).Named("btnRed").OnTap(() => OnBtnClick(false));
        btnGreen = Kit.Button(null, Tone.Confirm).Named("btnGreen").OnTap(() => OnBtnClick(true));
        // Banner places btnChangeProfile and btnRename in its rows, so this call has to come after
        // both are assigned.
        DlgBG = AsPopup(Kit.Popup("home.profile",
            Banner(),
            pClan = Kit.ListRow(clanIcon, Kit.Lines(Kit.Caption("clan"), lClanName).Grow()).Spaced(30),
            pNoClan = Kit.ListRow(
                Kit.Icon("clan", 130).With(icon => icon.Grayscale = true),
                Kit.Heading("addUser.noClan").Colored(Theme.Muted)).Spaced(30),
            Kit.Section("profile.record"),
            Kit.Grid(3,
                Statistic("crown", lVictories, "profile.victories"),
                Statistic("skull", lDefeats, "profile.defeats"),
                Statistic("stats", lWinRate, "profile.winRate"),
                Statistic("trophy", lBestTrophies, "profile.bestTrophies"),
                Statistic("star", lMaxCombo, "profile.bestCombo"),
                Statistic("wave", lMaxWave, "profile.bestWave")),
            pButtons = Kit.Buttons(btnRed, btnGreen).Margins(top: -Theme.SmallGap, bottom: -Theme.Gap).Hidden()));
    }

    public PopupFrame DlgBG { get; }

    LocalLabel lBtnRed => btnRed.lCaption;

    LocalLabel lBtnGreen => btnGreen.lCaption;

    /// <summary>
    /// The label is passed in rather than created here, so that ShowRecord can reach it through its
    /// field.
    /// </summary>
    static Column Statistic(string icon, Label value, [TextKey] string key) =>
        Kit.Well(Kit.Icon(icon, 120), value, Kit.Caption(key)).Spaced(0).Padded(Theme.Gap, 30).Aligned(Align.Center);

    Row Banner() =>
        Kit.Row(
            btnChangeProfile,
            Kit.Column(
                Kit.Row(lUserName.Grow(), btnRename).Tall(Theme.TapSize),
                Kit.Row(
                    Kit.Column(Kit.Counter("trophy", lTrophy), Kit.Counter("crit", lCritical)).Spaced(30).Grow(),
                    iArena.Margins(top: -30, bottom: -30)).Spaced(30)).Grow())
        .Styled(Theme.RowHighlight).Padded(Theme.WideGap).Spaced(Theme.WideGap);
}
