using System.Text.Json;
using Tessaroth.Rules.Battle;

namespace Tessaroth.Rules.Data;

/// <summary>The definition of a kind of monster.</summary>
/// <param name="big">Immune to the Kill skill, and takes double damage from the Big skill.</param>
/// <param name="bossType">Above 0 for bosses.</param>
/// <param name="damage">The lives lost when it reaches the base.</param>
public sealed record MonsterStuff(EMonster type, int hpMul, float speed, bool big, int bossType, int damage, int imageId)
{
    public static MonsterStuff Read(JsonElement row) => new(
        (EMonster)row.Int("type"), row.Int("hpMul"), row.Float("speed"), row.Bool("big"),
        row.Int("bossType"), row.Int("damage"), row.Int("imageId"));
}
