namespace Tessaroth.Server;

/// <summary>A player's mails whose attachments have not been taken.</summary>
sealed class MailBox
{
    public List<Mail> Mails { get; set; } = [];
    public uint LastId { get; set; }

    public IEnumerable<Mail> Current(uint now) => Mails.Where(mail => mail.ExpiresAt >= now);
}
