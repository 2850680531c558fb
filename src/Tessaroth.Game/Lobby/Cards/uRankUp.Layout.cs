namespace Tessaroth.Game.Lobby;

public sealed partial class uRankUp
{
    const int StatRows = 5;
    const float CardHeight = 500, ImpactSeconds = 0.3f;

    readonly Image scenery = new() { Fit = ImageFit.Cover };
    readonly Panel flash = new(new Box(Color.White));
    readonly Node halo = new(), ribbon = Kit.Ribbon(Kit.Display("card.rankedUp"), Tone.Primary);
    readonly uItemIcon cardIcon = new(560) { bShowPopup = false };
    readonly LocalLabel lName = Kit.Title().Font(88), lOldRank = Kit.Title(), lNewRank = Kit.Display().Colored(ColorSet.rankupColor);
    readonly Image[] icons = Each(() => Kit.Picture());
    readonly LocalLabel[] texts = Each(() => Kit.Heading()), values = Each(() => Kit.Heading());
    readonly LocalLabel lCritDamage = Kit.Heading(), lTabToContinue = Kit.TapToContinue().Pin(Anchor.Bottom, 0, 110);
    readonly Column content;
    readonly Row ranks;

    public uRankUp()
    {
        content = Kit.Column([.. Enumerable.Range(0, StatRows).Select(i => StatRow(icons[i], texts[i], values[i]))]);
        content.Add(StatRow(Kit.Icon("crit"), Kit.Heading("card.critDamage"), lCritDamage).Styled(Theme.RowHighlight));
        ranks = Kit.Row(lOldRank, Kit.Icon("arrowRight", 70), lNewRank).Spaced(30).Styled(Theme.Pill).Padded(70, 0);
        AsOverlay(
            EShow.None,
            scenery.Backdrop(),
            halo.At(0, CardHeight),
            ribbon.At(0, 1000),
            cardIcon.At(0, CardHeight),
            lName.AtMost(1300).At(0, 160),
            ranks.At(0, 10),
            content.Wide(1240).Pin(Anchor.Top, 0, -1420),
            lTabToContinue,
            flash.Backdrop()).Named("btnRankUpDone").OnTap(() => Close());
    }

    static T[] Each<T>(Func<T> make) => [.. Enumerable.Range(0, StatRows).Select(_ => make())];

    static Row StatRow(Image icon, LocalLabel label, LocalLabel value) =>
        Kit.Row(icon, label.Font(Theme.BodySize).Left().Grow(), value.Rich()).Styled(Theme.Row).Padded(30, 0, 40, 0).Tall(150);

    /// <summary>The card drops in out of a white flash and lands with a burst, and its new rank springs up.</summary>
    void Celebrate(int rank)
    {
        scenery.Sprite = Utils.GetCardIllustBG(cardId);
        cardIcon.lMul.Active = false;
        (lOldRank.Text, lNewRank.Text) = ($"{"rank".ToLocal()} {rank - 1}", $"{rank}");
        ribbon.Scale = lName.Scale = ranks.Scale = lNewRank.Scale = 0;

        flash.TweenAlpha(0, ImpactSeconds);
        sequences.Add(new Sequence(this)
            .Append(cardIcon.TweenScale(1, ImpactSeconds).From(2.6f).SetEase(Ease.InCubic))
            .Join(cardIcon.TweenRotation(0, ImpactSeconds).From(-20))
            .AppendCallback(Land)
            .Append(cardIcon.TweenShake(24, 0.35f))
            .Join(ribbon.TweenScale(1, 0.4f).SetEase(Ease.OutBack))
            .Join(lName.TweenScale(1, 0.3f).SetEase(Ease.OutBack))
            .Join(ranks.TweenScale(1, 0.3f).SetEase(Ease.OutBack)));
        sequences.Add(PopupItem(lNewRank, 2 * ImpactSeconds));
    }

    void Land()
    {
        halo.AddAll(Kit.Rays(Theme.Text.Fade(0.25f), 1500), Kit.Glow(Theme.Gold, 1400).With(glow => glow.Additive = true),
            Kit.Sparkles(Theme.Gold, 1000),
            Kit.Burst(Theme.Gold, 800), Kit.Confetti());
        halo.TweenScale(1, 0.4f).From(0.4f).SetEase(Ease.OutCubic);
    }
}
