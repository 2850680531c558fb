using System.Text.Json;
using Tessaroth.Rules.Battle;

namespace Tessaroth.Rules.Data;

/// <summary>The definition of a card. Its id is its row in the card table.</summary>
public sealed record CardStuff
{
    const int UnreleasedOpenRank = 100;

    /// <summary>The background of the card's illustration.</summary>
    public enum EBG { none, NoAlpha, black, NoAlphaBlack }

    public int id { get; init; }
    public int hideLevel { get; init; }

    /// <summary>The arena rank from which the card is open; 100 marks a card that tower floors never draw.</summary>
    public int openRank { get; init; }

    public ERarity rarity { get; init; }
    public EAttr attr { get; init; }
    public EAttr attr2 { get; init; } = EAttr.none;
    public ETargetType targetType { get; init; }
    public ESkill skill { get; init; }
    public float va { get; init; }
    public float vb { get; init; }
    public float vc { get; init; }
    public float vd { get; init; }
    public float baseDamage { get; init; }
    public float damageLevelPlus { get; init; }
    public float damageRankPlus { get; init; }
    public float damageBigMonsterPlus { get; init; }

    /// <summary>Seconds between shots; a card with none never shoots.</summary>
    public float baseInterval { get; init; }

    public float intervalLevelMinus { get; init; }
    public float intervalRankMinus { get; init; }
    public float posX { get; init; }
    public float posY { get; init; }
    public float posY2 { get; init; }
    public float scale { get; init; }
    public EBG bg { get; init; }
    public int idHitFX { get; init; }

    /// <summary>Whether it is sound in any deck: it deals damage, and starves no other card of its colour.</summary>
    public bool FightsAlone => baseDamage > 0 && skill is not (ESkill.Blackhole or ESkill.Whitehole);

    public bool IsHiddenAt(int cardOpenLevel) => hideLevel > cardOpenLevel;

    /// <summary>Whether the card is released, and shown at this open level.</summary>
    public bool IsInPlayAt(int cardOpenLevel) => openRank != UnreleasedOpenRank && !IsHiddenAt(cardOpenLevel);

    public bool HasAttr(EAttr color) => attr == color || attr2 == color;

    public float DamageAt(int rank, int level) => baseDamage + damageLevelPlus * (level - 1) + damageRankPlus * (rank - 1);

    /// <summary>Seconds between shots, before any skill changes it.</summary>
    public float IntervalAt(int rank, int level) => baseInterval - intervalLevelMinus * (level - 1) - intervalRankMinus * (rank - 1);

    /// <summary>The skill's number, for skills that have one: it grows with both rank and level.</summary>
    public float ParamX(int rank, int level) => vc + (va * (rank - 1) + vb * (level - 1));

    /// <summary>The first of a skill's two numbers: it grows with rank.</summary>
    public float ParamI(int rank) => vb + va * (rank - 1);

    /// <summary>The second of a skill's two numbers: it grows with level.</summary>
    public float ParamJ(int level) => vd + vc * (level - 1);

    public static CardStuff Read(JsonElement row)
    {
        var skill = row.Required("skill");
        var damage = row.Optional("damage") ?? default;
        var interval = row.Optional("interval") ?? default;
        var pos = row.Optional("pos") ?? default;
        return new CardStuff
        {
            id = row.Int("id"),
            openRank = row.Int("openRank"),
            hideLevel = row.Int("hideLevel"),
            rarity = (ERarity)row.Int("rarity"),
            attr = (EAttr)row.Int("attr"),
            attr2 = (EAttr)row.Int("attr2"),
            targetType = (ETargetType)row.Int("targetType"),
            baseDamage = damage.Float("base"),
            damageLevelPlus = damage.Float("levelAdd"),
            damageRankPlus = damage.Float("rankAdd"),
            damageBigMonsterPlus = damage.Float("big%"),
            baseInterval = interval.Float("base"),
            intervalLevelMinus = interval.Float("levelSub"),
            intervalRankMinus = interval.Float("rankSub"),
            skill = (ESkill)skill.Int("type"),
            va = skill.Float("a"),
            vb = skill.Float("b"),
            vc = skill.Float("c"),
            vd = skill.Float("d"),
            posX = pos.Float("x"),
            posY = pos.Float("y"),
            posY2 = pos.Float("y2"),
            scale = pos.Float("scale"),
            bg = (EBG)pos.Int("bg"),
            idHitFX = row.Int("hitFX"),
        };
    }
}
