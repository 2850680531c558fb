namespace Tessaroth.Server;

/// <param name="TextKey">The game shows its text "mailText" followed by this number.</param>
sealed record Mail(uint Id, uint TextKey, uint ExpiresAt, Item[] Attachments);
