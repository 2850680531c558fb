namespace Tessaroth.Net;

/// <summary>The receipt that the test store hands out and the server accepts. No money stands behind it.</summary>
public static class TestStoreReceipt
{
    public static string For(string sku, string transactionId) => $"test-store:{sku}:{transactionId}";
}
