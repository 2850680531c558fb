namespace Tessaroth.Game.Battle;

public sealed partial class CardIconGame
{
    const float SilenceFlightSeconds = 0.5f;
    const int FromBoss = -1;

    /// <summary>The bonus markers, each with the place of the card that grants it.</summary>
    readonly List<(Marker Marker, int Source)> cardFXList = [];

    Marker? speed2xMarker;
    Marker? silenceInstance;

    /// <param name="from">The place of the other side's card that cast it, or -1 for a boss.</param>
    public void OnSilence(int endTick, int from)
    {
        if (bm == null)
            return;
        StopLaser();
        // A boss casts from its figure; with none on the path there is nothing to fly, and the card is silenced unseen.
        // With more than one such boss on the path, the spell of the last one is the one that stays.
        var caster = from == FromBoss
            ? bm.monsters.LastOrDefault(view => view.monster.type == EMonster.boss2 && !view.IsDestroyed)?.AimPoint
            : bm.oppBm.cardIcons[Attacker.CardPos(from)].WorldPosition;
        if (caster is not { } start)
            return;
        silenceInstance?.Destroy();
        var spell = silenceInstance = bm.Screen.Show(uRef.FXBoss2Proj, start).Scaled(EffectScale);
        spell.TweenPosition(WorldPosition, SilenceFlightSeconds).OnComplete(() => Chain(spell));
    }

    public void OnSpeed2x(int endTick) => speed2xMarker ??= AddMarker(uRef.critPlus, pos);

    void Chain(Marker spell)
    {
        icon.Grayscale = spell == silenceInstance;
        spell.Add(uRef.silence());
    }

    void EndSilence()
    {
        silenceInstance?.Dismiss();
        (silenceInstance, icon.Grayscale) = (null, false);
    }

    void AddBonusMarkers(CardAttack attack)
    {
        foreach (var neighbour in attack.bd.cards.Where(other => Math.Abs(other.pos - pos) == 1))
            AddBonusMarker(neighbour, speed: ESkill.Speed, damage: ESkill.Damage);
        foreach (var kin in attack.bd.cards.Where(other => other.card.attr == attack.card.attr))
            AddBonusMarker(kin, speed: ESkill.Fasten, damage: ESkill.Amplify);
    }

    void AddBonusMarker(CardAttack giver, ESkill speed, ESkill damage)
    {
        if (giver.card.skill == speed || giver.card.skill == damage)
            AddMarker(giver.card.skill == speed ? uRef.atkSpdPlus : uRef.damagePlus, giver.pos);
    }

    /// <summary>Markers stack up the card's right edge.</summary>
    Marker AddMarker(Func<Marker> template, int source)
    {
        var marker = Add(template().Scaled(EffectScale).At(side * 0.36f, side * (0.3f * cardFXList.Count - 0.16f)));
        cardFXList.Add((marker, source));
        return marker;
    }

    void UpdateMarkers(CardAttack attack, float gameTime)
    {
        foreach (var (marker, source) in cardFXList)
            marker.Active = attack.bd.cards[source].silenceEndTick.ToSec() <= gameTime;
        if (silenceInstance != null && attack.silenceEndTick.ToSec() < gameTime)
            EndSilence();
        if (speed2xMarker != null && attack.speed2xEndTick.ToSec() < gameTime)
        {
            cardFXList.Remove((speed2xMarker, pos));
            speed2xMarker.Destroy();
            speed2xMarker = null;
        }
    }

    void RemoveMarkers()
    {
        foreach (var (marker, _) in cardFXList)
            marker.Destroy();
        cardFXList.Clear();
        speed2xMarker = null;
    }
}
