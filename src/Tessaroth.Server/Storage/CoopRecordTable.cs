using Google.Protobuf;
using Unit = QarnProto.TypesRanking.Types.BattleRankingList.Types.Unit;

namespace Tessaroth.Server;

/// <summary>The best wave of each pair of co-op partners, with the decks that reached it.</summary>
sealed class CoopRecordTable(Database database)
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS coop_records (
            player_a INTEGER NOT NULL, player_b INTEGER NOT NULL, wave INTEGER NOT NULL, entry BLOB NOT NULL,
            UNIQUE (player_a, player_b));
        """;

    /// <summary>The entries hold the decks and the wave; profiles change, and are for the reader to fill in.</summary>
    public List<(long PlayerA, long PlayerB, Unit Entry)> Best(int count) => database.Query(
        "SELECT player_a, player_b, entry FROM coop_records ORDER BY wave DESC, rowid LIMIT ?1",
        row => (row.GetInt64(0), row.GetInt64(1), Unit.Parser.ParseFrom((byte[])row[2])),
        count);

    public void Submit(Contender one, Contender other, int wave)
    {
        var (a, b) = one.Id < other.Id ? (one, other) : (other, one);
        var entry = new Unit
        {
            PlayerA = new() { Cards = { a.Cards } },
            PlayerB = new() { Cards = { b.Cards } },
            RankScore = new() { Score = wave },
        };
        database.Execute(
            "INSERT INTO coop_records VALUES (?1, ?2, ?3, ?4) ON CONFLICT DO UPDATE SET wave = ?3, entry = ?4 WHERE wave < ?3",
            a.Id, b.Id, wave, entry.ToByteArray());
    }

    public void RemoveAllOf(long playerId) =>
        database.Execute("DELETE FROM coop_records WHERE ?1 IN (player_a, player_b)", playerId);
}
