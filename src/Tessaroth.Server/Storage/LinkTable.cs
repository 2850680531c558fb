/*
 * Keeps links of several kinds in one shared table, where each instance sees only the rows of its
 * own kind. A link has a direction, so a mutual relation takes two of them, one added each way.
 */
namespace Tessaroth.Server;

/// <summary>One kind of directed link between ids, such as a friend request. Lists come oldest first.</summary>
sealed class LinkTable(Database database, string kind)
{
    /// <summary>
    /// The unique constraint also gives an index for lookups by source, and the second index serves
    /// those by target. Ordering by rowid gives the order in which links were added.
    /// </summary>
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS links (
            kind TEXT NOT NULL, source INTEGER NOT NULL, target INTEGER NOT NULL, UNIQUE (kind, source, target));
        CREATE INDEX IF NOT EXISTS links_by_target ON links (kind, target);
        """;

    public bool Has(long source, long target) =>
        database.Number("SELECT 1 FROM links WHERE kind = ?1 AND source = ?2 AND target = ?3", kind, source, target) is not null;

    public List<long> From(long source) =>
        database.Numbers("SELECT target FROM links WHERE kind = ?1 AND source = ?2 ORDER BY rowid", kind, source);

    public List<long> To(long target) =>
        database.Numbers("SELECT source FROM links WHERE kind = ?1 AND target = ?2 ORDER BY rowid", kind, target);

    /// <summary>
    /// Adding a link that exists already breaks the unique constraint and throws, so callers check
    /// Has first.
    /// </summary>
    public void Add(long source, long target) => database.Execute("INSERT INTO links VALUES (?1, ?2, ?3)", kind, source, target);

    /// <returns>Whether there was such a link.</returns>
    public bool Remove(long source, long target) =>
        database.Execute("DELETE FROM links WHERE kind = ?1 AND source = ?2 AND target = ?3", kind, source, target) > 0;

    /// <summary>
    /// Clears one direction only; ending everything about an id takes RemoveTo as well.
    /// </summary>
    public void RemoveFrom(long source) => database.Execute("DELETE FROM links WHERE kind = ?1 AND source = ?2", kind, source);

    public void RemoveTo(long target) => database.Execute("DELETE FROM links WHERE kind = ?1 AND target = ?2", kind, target);
}
