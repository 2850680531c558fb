/*
 * Maps credentials to players in two steps: a guest key or sign-in name identifies an account, and
 * the account points to a player once Link has been called. A transfer code skips the account and
 * leads straight to the player until it expires.
 */
namespace Tessaroth.Server;

/// <summary>The ways into a player: guest keys, signed-in accounts and transfer codes. Secrets are kept as hashes.</summary>
sealed class AccountTable(Database database)
{
    /// <summary>
    /// UNIQUE lets any number of guests leave sign_in NULL. The primary key of transfers allows one
    /// code per player.
    /// </summary>
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS accounts (
            id INTEGER PRIMARY KEY AUTOINCREMENT, token_hash BLOB, sign_in TEXT UNIQUE, player INTEGER);
        CREATE INDEX IF NOT EXISTS accounts_by_player ON accounts (player);
        CREATE TABLE IF NOT EXISTS transfers (player INTEGER PRIMARY KEY, code_hash BLOB NOT NULL, expires INTEGER NOT NULL);
        """;

    public long AddGuest(string token) => database.Insert("INSERT INTO accounts (token_hash) VALUES (?1)", Secrets.Hash(token));

    /// <summary>
    /// Accounts made by a sign-in have no hash and are filtered out in the query, since the cast to
    /// byte[] would fail on NULL.
    /// </summary>
    public bool IsGuestKey(long accountId, string token) =>
        database.Query("SELECT token_hash FROM accounts WHERE id = ?1 AND token_hash NOT NULL", row => (byte[])row[0], accountId)
            is [var hash] && Secrets.Matches(token, hash);

    public long FindOrAddSignIn(string name) =>
        database.Number("SELECT id FROM accounts WHERE sign_in = ?1", name)
        ?? database.Insert("INSERT INTO accounts (sign_in) VALUES (?1)", name);

    /// <summary>
    /// Null means either an unknown account or one without a player. The query drops NULL because
    /// Number reads the column as an integer.
    /// </summary>
    public long? PlayerOf(long accountId) =>
        database.Number("SELECT player FROM accounts WHERE id = ?1 AND player NOT NULL", accountId);

    public void Link(long accountId, long playerId) =>
        database.Execute("UPDATE accounts SET player = ?2 WHERE id = ?1", accountId, playerId);

    /// <summary>Leaves nothing that leads to the player. The accounts stay, and make a new player at their next login.</summary>
    public void Unlink(long playerId)
    {
        database.Execute("UPDATE accounts SET player = NULL WHERE player = ?1", playerId);
        database.Execute("DELETE FROM transfers WHERE player = ?1", playerId);
    }

    /// <summary>
    /// Only accounts count here; an open transfer code does not make a player reachable.
    /// </summary>
    public bool IsReachable(long playerId) => database.Number("SELECT id FROM accounts WHERE player = ?1", playerId) is not null;

    /// <summary>Replaces the player's earlier code, if any.</summary>
    public void SetTransferCode(long playerId, string code, uint expires) =>
        database.Execute("INSERT OR REPLACE INTO transfers VALUES (?1, ?2, ?3)", playerId, Secrets.Hash(code), expires);

    /// <summary>
    /// A code still works in the very second it expires. Finding it by equality relies on
    /// Secrets.Hash giving the same bytes for the same code, and the row stays after the lookup.
    /// </summary>
    public long? PlayerOfTransferCode(string code, uint now) =>
        database.Number("SELECT player FROM transfers WHERE code_hash = ?1 AND expires >= ?2", Secrets.Hash(code), now);
}
