namespace Tessaroth.Game.Lobby;

/// <summary>Decides which rows describe a card, and writes their values for one rank and view.</summary>
public sealed partial class StatSheet(CardStuff card, int rank, ECardStats view)
{
    // The card table keeps a skill's number in whatever unit the battle wants; these turn it into per cent.
    const float FromFraction = 100, FromPerMille = 0.1f;

    /// <summary>A support card helps the others instead of attacking.</summary>
    public static bool IsSupport(ESkill skill) =>
        skill is ESkill.Damage or ESkill.Wall or ESkill.Sand or ESkill.Amplify or ESkill.Fasten or ESkill.Speed;

    public IEnumerable<Utils.CardStats> Rows() => IsSupport(card.skill) ? SkillRows() : AttackRows().Concat(SkillRows());

    static Utils.CardStats Row(string icon, [TextKey] string labelKey, string value) => new(icon, labelKey.ToLocal(), value);

    IEnumerable<Utils.CardStats> AttackRows()
    {
        if (card.skill != ESkill.Strengthen)
        {
            yield return DamageRow();
            yield return Row("dps", "dps", DpsText());
        }

        yield return Row("attackSpeed", "attackInterval", IntervalText());
        if (view != ECardStats.rankUpPopup)
            yield return Row("target", "target", TargetText());
    }

    Utils.CardStats DamageRow() => card.skill switch
    {
        ESkill.Explode => Row("explode", "explodeDamage", DamageText()),
        ESkill.Spike => Row("damage", "dropDamage", DamageText()),
        ESkill.Flood => Row("flood", "floodDamage", DamageText()),
        ESkill.Wildfire => Row("fire", "fireDamage", DamageText()),
        _ => Row("damage", "damage", DamageText()),
    };

    string TargetText() => card.targetType switch
    {
        ETargetType.HPMax => "targetHPMax".ToLocal(),
        ETargetType.Random or ETargetType.oppRandom => "targetRandom".ToLocal(),
        _ => "targetLast".ToLocal(),
    };

    Utils.CardStats[] SkillRows() => card.skill switch
    {
        ESkill.Poison => [Row("poison", "poisonDamage", DamageText())],
        ESkill.Slow or ESkill.Blizzard => [Row("slow", "slow", Percent())],
        ESkill.Overdrive => [Row("attackSpeedAdd", "speed+/mob", Percent())],
        ESkill.Weaken => [Row("weaken", "defence-", Percent())],
        ESkill.Kill => [Row("kill", "kill%", Percent(FromFraction))],
        ESkill.Multi => [Row("spawn", "hitMobNum", Plain())],
        ESkill.Charge or ESkill.Antihalf => [Row("attackAdd", "dmg+", Percent())],
        ESkill.Berserker => [Row("attackSpeedAdd", "speed+/winddrop", Percent())],
        ESkill.Curse => [Row("poison", "poisonDamage", CurseDamageText())],
        ESkill.Whitehole => [Row("percent", "darkTile%", InversePercent())],
        ESkill.Blackhole => [Row("percent", "lightTile%", InversePercent())],
        ESkill.Spectral => [Row("attackAdd", "speed+", Percent())],
        ESkill.Laser => [Row("attackAdd", "dmg+/1sec", Percent())],
        ESkill.Damage or ESkill.Amplify => [Row("attackAdd", "dmg+", Percent(FromPerMille))],
        ESkill.Fury => [Row("attackAdd", "dmg+/mob", Percent())],
        ESkill.Flow => [Row("fast", "fast%", Percent())],
        ESkill.BigBlock => [Row("attackAdd", "dmg+/bigBlock", Percent())],
        ESkill.Antislow => [Row("antiSlow", "dmg+slow", Percent())],
        ESkill.Antipoison => [Row("antiPoison", "dmg+poison", Percent())],
        ESkill.BlackMagic => [Row("percent", "grayTileGen%", Percent(FromFraction))],
        ESkill.Blacksmith => [Row("percent", "key%", Percent(FromFraction))],
        ESkill.Stun => [Row("time", "stunTime", Duration())],
        ESkill.KeyMaster => [Row("attackAdd", "dmg+/key", Percent())],
        ESkill.Minmax => [Row("attackAdd", "dmg+/levelDiff", Percent())],
        ESkill.Teleport => [Row("teleport", "teleport%", Percent(FromFraction))],
        ESkill.Wall => [Row("time", "cooldown", IntervalText()), Row("time", "wallTime", Duration())],
        ESkill.Sand =>
            [Row("time", "cooldown", IntervalText()), Row("sand", "sandTime", SandDuration()), Row("slow", "slow", SandSlow())],
        ESkill.Rocket => [Row("explode", "HPDamage", Percent(FromFraction))],
        ESkill.Silence => [Row("time", "silenceTime", InSeconds(Plain()))],
        ESkill.Spawn => [Row("spawn", "spawn%", Percent(FromFraction))],
        ESkill.Fever or ESkill.Flicker => [Row("time", "feverTime", Duration())],
        ESkill.Attr => [Row("attackAdd", "dmg+/card", Percent())],
        ESkill.Blaze => [Row("crit", "crit+", Percent(FromFraction))],
        ESkill.Freefall => [Row("attackAdd", "dmg+/5sec", Percent())],
        ESkill.Strengthen => [Row("strengthen", "mobHP+", Percent())],
        ESkill.Fasten or ESkill.Speed => [Row("attackSpeedAdd", "speed+", Percent(FromPerMille))],
        ESkill.Big when view != ECardStats.rankUpPopup => [Row("big", "bigMobBonus", InPercent("100"))],
        ESkill.Smash => [Row("percent", "targetMobHP%", Percent())],
        _ => [],
    };
}
