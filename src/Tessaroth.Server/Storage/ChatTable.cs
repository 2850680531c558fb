using Google.Protobuf;

namespace Tessaroth.Server;

/// <summary>The latest messages of each clan's chat.</summary>
sealed class ChatTable(Database database)
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS chat (id INTEGER PRIMARY KEY, clan INTEGER NOT NULL, message BLOB NOT NULL);
        CREATE INDEX IF NOT EXISTS chat_by_clan ON chat (clan, id);
        """;

    /// <summary>This many of the longest texts, at three bytes a character, still fit one packet.</summary>
    const int Kept = 80;

    public List<ChatMessage> History(long clanId) =>
        database.Query(
            "SELECT message FROM chat WHERE clan = ?1 ORDER BY id", row => ChatMessage.Parser.ParseFrom((byte[])row[0]), clanId);

    public void Add(long clanId, ChatMessage message)
    {
        database.Execute("INSERT INTO chat (clan, message) VALUES (?1, ?2)", clanId, message.ToByteArray());
        database.Execute(
            "DELETE FROM chat WHERE clan = ?1 AND id <= (SELECT id FROM chat WHERE clan = ?1 ORDER BY id DESC LIMIT 1 OFFSET ?2)",
            clanId, Kept);
    }

    public void Clear(long clanId) => database.Execute("DELETE FROM chat WHERE clan = ?1", clanId);
}
