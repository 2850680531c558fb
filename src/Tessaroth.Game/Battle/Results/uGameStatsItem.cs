/*
 * Counts up one card's damage and its percentage of the side's total when the row starts, reading
 * both from the running battle by faction and pos.
 */
namespace Tessaroth.Game.Battle;

/// <summary>One card's damage, and its share of its side's.</summary>
public sealed class uGameStatsItem : Row
{
    const float CountSeconds = 1;

    readonly EFaction faction;
    readonly int pos;
    readonly CardIconGame cardIcon = new(170);
    readonly LocalLabel lDPS = Kit.Heading().Saying("0").Left(), lSlider;
    readonly ProgressBar slider;

    public uGameStatsItem(EFaction faction, int pos, Tone tone)
    {
        (this.faction, this.pos) = (faction, pos);
        slider = Kit.Bar(tone);
        lSlider = slider.Label;
        this.Styled(Theme.Row).Padded(24).Spaced(24).AddAll(cardIcon, new Column(lDPS, slider).Spaced(Theme.SmallGap).Grow());
    }

    protected override void OnStarted()
    {
        cardIcon.pos = pos;
        // Without a battle the place number serves as the card id, and the damage stays at "0".
        if (uBattleManager.instance is not { } battle)
        {
            cardIcon.cardId = pos;
            return;
        }

        cardIcon.Init(battle.bm[(int)faction]);
        var damages = battle.bd[(int)faction].DamageFromPos;
        // Summed as double, so the division below keeps its fraction: 300 of 1,200 gives 0.25. The
        // label cuts decimals off, so two thirds reads 66%.
        var total = damages.Sum(damage => (double)damage);
        var share = total > 0 ? damages[pos] / total : 0;
        lDPS.CountText(0, damages[pos], CountSeconds);
        slider.MoveSlider(0, (float)share, CountSeconds);
        lSlider.CountText(0, (long)(share * 100), CountSeconds, "%");
    }
}
