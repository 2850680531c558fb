/*
 * Reads a small JSON document into BattleTables and checks both the converted values and the
 * errors for damaged input. A faulty case is the same document with one piece of text replaced, so
 * the sound text of each row must occur in Document exactly as written.
 */
using System.Text.Json;
using Tessaroth.Rules.Battle;
using Tessaroth.Rules.Data;

namespace Tessaroth.Rules.Tests.Battle;

public class BattleTablesTests
{
    const string Document = """
        {
          "ETC": {
            "Phase": { "ReadyTime": 3, "NormalTime": 60, "ReadyBossTime": 4, "ReadyWaveTime": 2, "WaveTime": 30,
                       "BattleMobInterval": 3, "CoopMobInterval": 1 },
            "Wave": { "WaveNormal": "01 2", "Wave1": "0123", "Wave2": "01", "Wave4": "333333" },
            "Monster": { "HPCoef": [1, 2, 3], "HPCoefCoop": [4] },
            "Battle": { "BuffCirtDmgAddPercent": 20 }
          },
          "Card": [{ "attr": 1, "attr2": -1, "skill": { "type": 4, "c": 0.5 } }],
          "Monster": [{ "type": 0 }, { "type": 1 }],
          "SpikePos": [{ "tile1": 1 }, { "tile2": 0 }]
        }
        """;

    [Fact]
    public void Waves_are_spelled_in_digits_and_absent_fields_have_defaults()
    {
        // A space in a wave stands for -1, so "01 2" reads as 0, 1, -1, 2. Coop waves are filled
        // up with zeros, "01" to 0100, and end at the first missing number: without Wave3, Wave4
        // is not read. Short coefficient lists are also filled with zeros, while a missing tile is
        // -1.
        var tables = Read(Document);

        Assert.Equal(3000, tables.durBattleReadyWaveTick);
        Assert.Equal([0, 1, -1, 2], tables.waveBattle.Select(kind => (int)kind));
        Assert.Equal(["0123", "0100"], tables.waveCoop.Select(wave => string.Concat(wave.Select(kind => (int)kind))));
        Assert.Equal([4, 0, 0], tables.HpCoefCoop.ToArray());
        Assert.Equal([-1, 0], tables.spikePosArray.Select(row => row.tile2));
        Assert.Equal(new CardStuff { attr = EAttr.water, skill = ESkill.Slow, vc = 0.5f }, tables.cardStuffs[0]);
    }

    /// <summary>
    /// In order: a missing field, a missing first wave, one coefficient too many, a number where a
    /// list belongs, and two monsters of the same type. The message must contain the path or the
    /// repeated kind.
    /// </summary>
    [Theory]
    [InlineData("\"skill\"", "\"skil\"", "skill")]
    [InlineData("\"Wave1\"", "\"Wave0\"", "ETC.Wave.Wave1")]
    [InlineData("[1, 2, 3]", "[1, 2, 3, 4]", "ETC.Monster.HPCoef")]
    [InlineData("[4]", "4", "ETC.Monster.HPCoefCoop")]
    [InlineData("\"type\": 1", "\"type\": 0", "normal twice")]
    public void A_faulty_document_names_its_fault(string sound, string faulty, string named) =>
        Assert.Contains(named, Assert.Throws<InvalidDataException>(() => Read(Document.Replace(sound, faulty))).Message);

    static BattleTables Read(string json) => BattleTables.Read(JsonElement.Parse(json));
}
