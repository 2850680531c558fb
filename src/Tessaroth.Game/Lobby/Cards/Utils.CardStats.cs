namespace Tessaroth.Game.Ui;

public static partial class Utils
{
    /// <summary>One row of a stat sheet: the name of its icon, its label, and its value in colour mark-up.</summary>
    public sealed record CardStats(string sIcon, string sDesc, string sValue);

    public static List<CardStats> GetCardStats(int cardId, int rank, ECardStats view) =>
        [.. new StatSheet(CardManager.cardStuffs[cardId], rank, view).Rows()];
}
