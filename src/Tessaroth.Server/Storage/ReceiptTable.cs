namespace Tessaroth.Server;

/// <summary>The store transactions that have been redeemed. They outlive their players, so that none is redeemed twice.</summary>
sealed class ReceiptTable(Database database)
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS receipts (transaction_id TEXT PRIMARY KEY, player INTEGER NOT NULL, sku TEXT NOT NULL);
        """;

    public long? RedeemedBy(string transactionId) =>
        database.Number("SELECT player FROM receipts WHERE transaction_id = ?1", transactionId);

    public void Add(string transactionId, long playerId, string sku) =>
        database.Execute("INSERT INTO receipts VALUES (?1, ?2, ?3)", transactionId, playerId, sku);
}
