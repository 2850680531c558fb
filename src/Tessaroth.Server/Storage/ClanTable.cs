/*
 * Stores clans and memberships in two tables and turns their rows into Clan and Membership
 * objects. Clan queries are built on SelectClans and read by ReadClan, which must agree on the
 * order of columns. Size and trophy sum are not stored but worked out from the members and players
 * tables in each query, so they follow the trophies last written there. Names are stored as typed,
 * and compared through the key that KeyOf makes.
 */
using Microsoft.Data.Sqlite;

namespace Tessaroth.Server;

/// <summary>Clans and their members.</summary>
sealed class ClanTable(Database database)
{
    /// <summary>
    /// A player is the primary key of members and so belongs to one clan at most. AUTOINCREMENT
    /// keeps a deleted clan's id from being given to a new one. The name key is unique and clans
    /// are saved with INSERT OR REPLACE, so a caller has to make sure that a name is free before
    /// saving it.
    /// </summary>
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS clans (
            id INTEGER PRIMARY KEY AUTOINCREMENT, name_key TEXT NOT NULL UNIQUE, name TEXT NOT NULL, join_type INTEGER NOT NULL,
            min_trophies INTEGER NOT NULL, language INTEGER NOT NULL, emblem INTEGER NOT NULL, introduction TEXT NOT NULL,
            notice TEXT NOT NULL, free_renames INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS members (
            player INTEGER PRIMARY KEY, clan INTEGER NOT NULL, role INTEGER NOT NULL, joined INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS members_by_clan ON members (clan);
        """;

    /// <summary>
    /// The sum over no members is NULL, which coalesce turns into 0. SQLite allows the aliases size
    /// and trophy_sum in WHERE and ORDER BY, as Filter and Best use them.
    /// </summary>
    const string SelectClans = """
        SELECT id, name, join_type, min_trophies, language, emblem, introduction, notice, free_renames,
            (SELECT count(*) FROM members WHERE clan = clans.id) AS size,
            (SELECT coalesce(sum(trophies), 0) FROM members JOIN players ON players.id = player WHERE clan = clans.id) AS trophy_sum
        FROM clans
        """;

    const string SelectMembers = "SELECT player, clan, role, joined FROM members";

    /// <summary>
    /// Refuses an unknown id, where the searches by name return null.
    /// </summary>
    public Clan Get(long id) =>
        Clans($"{SelectClans} WHERE id = ?1", id).FirstOrDefault() ?? throw new Refusal(Social.ClanNotExists);

    /// <summary>Names are told apart without regard to case.</summary>
    public Clan? FindByName(string name) => Clans($"{SelectClans} WHERE name_key = ?1", KeyOf(name)).FirstOrDefault();

    /// <summary>The clan of this name, or else the one with the shortest name that contains it.</summary>
    public Clan? Search(string text) =>
        Clans($"{SelectClans} WHERE instr(name_key, ?1) ORDER BY length(name_key), id LIMIT 1", KeyOf(text)).FirstOrDefault();

    /// <summary>
    /// Each number of the filter is a lower bound, and a condition left unset reads as 0 and so admits every clan.
    /// </summary>
    public List<Clan> Filter(QarnProto.TypesSocial.Types.ClanSearchFilter filter, int count) => Clans(
        $"""
        {SelectClans}
        WHERE id >= ?1 AND min_trophies >= ?2 AND trophy_sum >= ?3 AND size >= ?4 AND instr(name_key, ?5)
            AND join_type = coalesce(?6, join_type) AND language = coalesce(?7, language)
        ORDER BY id LIMIT ?8
        """,
        filter.MinClanIdx, filter.MinPlayerTrophies, filter.SumTrophies, filter.MemberCount, KeyOf(filter.ClanNameSubstring),
        filter.HasJoinType ? filter.JoinType : null, filter.HasLanguageCode ? filter.LanguageCode : null, count);

    /// <summary>
    /// Of clans with equal sums the one with the lower id comes first, which keeps the order the
    /// same from one request to the next.
    /// </summary>
    public List<Clan> Best(int count) => Clans($"{SelectClans} ORDER BY trophy_sum DESC, id LIMIT ?1", count);

    /// <summary>Stores a clan's settings; one without an id is added.</summary>
    /// <returns>The clan's id.</returns>
    public uint Save(Clan clan) => (uint)database.Insert(
        "INSERT OR REPLACE INTO clans VALUES (nullif(?1, 0), ?2, ?3, ?4, ?5, ?6, ?7, ?8, ?9, ?10)",
        clan.Id, KeyOf(clan.Name), clan.Name, (int)clan.JoinType, clan.MinTrophies, clan.Language, clan.Emblem,
        clan.Introduction, clan.Notice, clan.FreeRenames);

    /// <summary>
    /// Removes the clan's own row only; memberships are separate rows, taken away by RemoveMember.
    /// </summary>
    public void Delete(long id) => database.Execute("DELETE FROM clans WHERE id = ?1", id);

    public Membership? MembershipOf(long playerId) =>
        database.Query($"{SelectMembers} WHERE player = ?1", ReadMember, playerId).FirstOrDefault();

    /// <summary>
    /// Joins the tables directly and so spares the size and trophy sums of SelectClans. The result
    /// is null for a player without a clan.
    /// </summary>
    public string? ClanNameOf(long playerId) => database
        .Query("SELECT name FROM clans JOIN members ON clan = id WHERE player = ?1", row => row.GetString(0), playerId)
        .FirstOrDefault();

    /// <summary>The highest role first, and within a role the longest-serving member.</summary>
    public List<Membership> Members(long clanId) =>
        database.Query($"{SelectMembers} WHERE clan = ?1 ORDER BY role DESC, joined, player", ReadMember, clanId);

    /// <summary>
    /// Replaces the player's row, so saving with another clan id moves the player there without a
    /// removal first.
    /// </summary>
    public void Save(Membership member) => database.Execute(
        "INSERT OR REPLACE INTO members VALUES (?1, ?2, ?3, ?4)", member.PlayerId, member.ClanId, (int)member.Role, member.JoinedAt);

    public void RemoveMember(long playerId) => database.Execute("DELETE FROM members WHERE player = ?1", playerId);

    /// <summary>
    /// Upper case is made here and not in SQL, as SQLite's own upper() changes only ASCII letters
    /// by default. Stored keys and searched texts both pass through this: "Wolf" is kept as "WOLF",
    /// and a search for "olf" looks for "OLF".
    /// </summary>
    static string KeyOf(string name) => name.ToUpperInvariant();

    /// <summary>
    /// Pass values as arguments and not within the text, because Database keeps a prepared
    /// statement for each different text.
    /// </summary>
    List<Clan> Clans(string sql, params ReadOnlySpan<object?> arguments) => database.Query(sql, ReadClan, arguments);

    /// <summary>
    /// Columns are read by position, so a change to SelectClans has to be made here too.
    /// </summary>
    static Clan ReadClan(SqliteDataReader row) => new()
    {
        Id = (uint)row.GetInt64(0),
        Name = row.GetString(1),
        JoinType = (ClanJoinType)row.GetInt32(2),
        MinTrophies = (uint)row.GetInt64(3),
        Language = (uint)row.GetInt64(4),
        Emblem = (uint)row.GetInt64(5),
        Introduction = row.GetString(6),
        Notice = row.GetString(7),
        FreeRenames = row.GetInt32(8),
        Size = row.GetInt32(9),
        TrophySum = row.GetInt32(10),
    };

    static Membership ReadMember(SqliteDataReader row) =>
        new(row.GetInt64(0), (uint)row.GetInt64(1), (ClanRole)row.GetInt32(2), (uint)row.GetInt64(3));
}
