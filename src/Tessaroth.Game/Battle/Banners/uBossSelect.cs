/*
 * Spins a reel of boss faces, then names the boss and closes itself. The caller sets nextBoss
 * before the popup starts; OnStarted turns it into an index from zero, and Reveal uses that index
 * for the reel's stop and for the text keys.
 */
namespace Tessaroth.Game.Battle;

/// <summary>The reel that shows which boss will end the wave. It covers only the opponent's board, so that play goes on.</summary>
public sealed class uBossSelect : BaseUI
{
    const int BossCount = 5;
    const int SpinMilliseconds = 2700, ReadingMilliseconds = 1800;

    static readonly Box Window = Theme.Well with { Outline = Theme.Gold, OutlineWidth = 8 };

    readonly uReel reel = new([.. Enumerable.Range(0, BossCount).Select(Face)]) { spacing = 0 };
    readonly Label lName = Kit.Title("nextBoss");
    readonly Label lDesc = Kit.Body().Hidden();
    readonly Node rays = new Marker("Battle/Fx/rays", 620) { Spin = 40, Color = Theme.Gold }.At(0, 0).Hidden();

    public uBossSelect()
    {
        (showFX, IgnoresPointer) = (EShow.PopupDlg, true);
        var window = new Panel(Window, new Node(rays).Fill().Clipped(), reel.Sized(320));
        popupDlg = Kit.Row(window.Padded(10).Sized(340), Kit.Column(lName, lDesc).Justified(Align.Center).Grow())
            .Styled(Theme.Dialog).Spaced(40).Padded(40, 40, 40, 60).Sized(1080, 480);
        this.At(0, SideLayout.Opponent.Puzzle.Center.Y).Add(popupDlg);
    }

    public EMonster nextBoss { get; set; }

    /// <summary>
    /// nextBoss is read once, here, so a later change has no effect. boss1 gives 0, which matches
    /// the first face.
    /// </summary>
    protected override void OnStarted() => Reveal(nextBoss - EMonster.boss1).Forget();

    static Image Face(int id) => new Image(Utils.GetBossSprite(id)).Sized(290);

    async Task Reveal(int id)
    {
        AudioManager.PlaySFX(Clip.BossSelect);
        reel.selectIndex = id;
        // The reel runs for its default 3 seconds, so the name appears at 0.9 of the spin. Its
        // ease-out has then covered 0.99 of the way: for index 4, 19 faces in all, about 0.19 of a
        // face remains.
        await Delay(SpinMilliseconds);
        (lName.Text, lName.Color) = ($"boss{id}".ToLocal(), Theme.Gold);
        (lDesc.Text, lDesc.Active, rays.Active) = ($"bossDesc{id}".ToLocal(), true, true);
        await Delay(ReadingMilliseconds);
        Close();
    }
}
