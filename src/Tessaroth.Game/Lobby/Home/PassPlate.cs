namespace Tessaroth.Game.Lobby;

/// <summary>Opens the battle pass, and shows its level and the way to the next.</summary>
public sealed class PassPlate : KyvButton
{
    readonly LocalLabel lLevel = Kit.Heading();
    readonly ProgressBar bar = Kit.Bar();
    (int Level, int Coins)? shown;

    public PassPlate() : base(new Panel(Theme.Panel).Backdrop()) =>
        this.FillHeight().OnTap(() => Utils.Instantiate(uRef.battlePass)).Holding(
            Kit.Row(
                Kit.Column(Kit.Heading("home.pass").Font(Theme.BodySize).Left(), bar).Spaced(Theme.SmallGap).Grow(),
                Kit.Icon("pass", 150).Holding(lLevel.Pin(Anchor.BottomRight, 0, 0)))
            .Padded(36, 0, 24, 0).Backdrop()).Badged(EBadge.BattlePass);

    // Battles, quests, the shop and a new season all move the pass, and not all of them tell.
    protected override void OnUpdate()
    {
        if (shown == (BattlePass.curLevel, BattlePass.bpCoin))
            return;
        shown = (BattlePass.curLevel, BattlePass.bpCoin);
        lLevel.Text = $"{BattlePass.curLevel}";
        bar.Show(BattlePass.bpCoin, BattlePass.levelUpCoin);
    }
}
