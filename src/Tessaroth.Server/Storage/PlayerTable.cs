using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tessaroth.Server;

/// <summary>Players, each stored as one JSON document. One that a transaction read is written back if it has changed.</summary>
sealed partial class PlayerTable(Database database, Action<Player> renew)
{
    // Ids are never used twice, and start well above 0, 1 and 2, which the game gives to players of its own.
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS players (
            id INTEGER PRIMARY KEY AUTOINCREMENT, tag TEXT NOT NULL UNIQUE, trophies INTEGER NOT NULL, state TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS players_by_trophies ON players (trophies DESC, id);
        INSERT INTO sqlite_sequence SELECT 'players', 1000 WHERE NOT EXISTS (SELECT 1 FROM sqlite_sequence WHERE name = 'players');
        """;

    readonly Dictionary<long, (Player Player, string Stored)> loaded = [];

    public Player Get(long id) => Find(id) ?? throw new Refusal(Login.NotExistsPlayer);

    public Player? Find(long id)
    {
        if (loaded.TryGetValue(id, out var known))
            return known.Player;
        if (database.Query("SELECT state FROM players WHERE id = ?1", row => row.GetString(0), id) is not [var stored])
            return null;

        var player = JsonSerializer.Deserialize(stored, Json.Default.Player)
            ?? throw new InvalidDataException($"Player {id} is empty.");
        loaded[id] = (player, stored);
        renew(player);
        return player;
    }

    /// <summary>Many times cheaper than reading the whole player, which matters in lists.</summary>
    public PlayerSummary Summary(long id)
    {
        if (loaded.TryGetValue(id, out var known))
            return PlayerSummary.Of(known.Player);

        var found = database.Query(
            """
            SELECT state ->> '$.Name', state ->> '$.Wardrobe.Avatar', state ->> '$.Wardrobe.Frame', trophies,
                state ->> '$.LastSeenAt'
            FROM players WHERE id = ?1
            """,
            row => new PlayerSummary(id, row.GetString(0), row.GetInt32(1), row.GetInt32(2), row.GetInt32(3), (uint)row.GetInt64(4)),
            id);
        return found.FirstOrDefault() ?? throw new Refusal(Login.NotExistsPlayer);
    }

    public Player? FindByTag(string tag) =>
        database.Number("SELECT id FROM players WHERE tag = ?1", tag) is { } id ? Find(id) : null;

    public Player Add(string tag, string name, uint now)
    {
        var id = database.Insert("INSERT INTO players (tag, trophies, state) VALUES (?1, 0, '')", tag);
        var player = new Player(id, tag, now) { Name = name };
        loaded[id] = (player, "");
        renew(player);
        return player;
    }

    public void Delete(long id)
    {
        loaded.Remove(id);
        database.Execute("DELETE FROM players WHERE id = ?1", id);
    }

    public List<long> Best(int skip, int count) =>
        database.Numbers("SELECT id FROM players ORDER BY trophies DESC, id LIMIT ?1 OFFSET ?2", count, skip);

    /// <summary>The player's position in the order of <see cref="Best"/>, from 1.</summary>
    public long RankOf(Player player) => database.Numbers(
        "SELECT count(*) + 1 FROM players WHERE id <> ?2 AND (trophies > ?1 OR trophies = ?1 AND id < ?2)",
        player.Trophies, player.Id)[0];

    /// <summary>Renews the players above so many trophies, so that rankings and clans' sums see a season's cut at once.</summary>
    public void RenewAbove(int trophies)
    {
        foreach (var id in database.Numbers("SELECT id FROM players WHERE trophies > ?1", trophies))
            Find(id);
    }

    public void WriteChanges()
    {
        foreach (var (player, stored) in loaded.Values)
        {
            var state = JsonSerializer.Serialize(player, Json.Default.Player);
            if (state != stored)
                database.Execute("UPDATE players SET trophies = ?1, state = ?2 WHERE id = ?3", player.Trophies, state, player.Id);
        }
    }

    public void ForgetLoaded() => loaded.Clear();

    [JsonSerializable(typeof(Player))]
    [JsonSourceGenerationOptions(IgnoreReadOnlyProperties = true)]
    sealed partial class Json : JsonSerializerContext;
}
