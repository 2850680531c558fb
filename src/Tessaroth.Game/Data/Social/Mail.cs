/*
 * Converts the server's mails into records and keeps them in one static mailbox. The badge is lit
 * while the server's flag is set or the list holds a mail. Loading appends to the list, so a full
 * reload has to call ClearList first or mails appear twice.
 */
using QarnProto;

namespace Tessaroth.Game.Data;

/// <summary>A mail with its attachments, and in its static members the mailbox.</summary>
public sealed class Mail
{
    static readonly List<Mail> m_List = [];
    static bool m_bHasMail;

    public static IReadOnlyList<Mail> list => m_List;

    /// <summary>The server has reported mail that the player has not seen.</summary>
    public static bool bHasMail
    {
        get => m_bHasMail;
        set
        {
            if (m_bHasMail == value)
                return;

            m_bHasMail = value;
            Badge.onChange?.Invoke(EBadge.Mail);
        }
    }

    public uint id { get; init; }
    public uint expireSecTime { get; init; }

    /// <summary>The number of a stored text; 0 when the mail carries its own.</summary>
    public uint strKey { get; init; }

    public string strEng { get; init; } = "";
    public string strKor { get; init; } = "";
    public string strJpn { get; init; } = "";
    public List<Item> items { get; init; } = [];
    public bool received { get; set; }

    /// <summary>In the display language, or else in English.</summary>
    public string Text => strKey != 0 ? Utils.GetMailText(strKey) : Utils.GetLocale() switch
    {
        ELanguage.korean when strKor.Length > 0 => strKor,
        ELanguage.japanese when strJpn.Length > 0 => strJpn,
        _ => strEng,
    };

    public static bool GetBadge() => bHasMail || m_List.Count > 0;

    public static Mail? GetMail(uint id) => m_List.Find(mail => mail.id == id);

    /// <summary>
    /// Leaves the flag as it is and raises no event.
    /// </summary>
    public static void ClearList() => m_List.Clear();

    public static void AddMails(IEnumerable<TypesMail.Types.Mail> mails)
    {
        m_List.AddRange(mails.Select(FromServer));
        // If the flag is unset and two mails have come in, the badge has just turned on and is
        // announced. If the flag was already set, the badge was lit before and nothing is raised.
        if (bHasMail != (m_List.Count > 0))
            Badge.onChange?.Invoke(EBadge.Mail);
    }

    public static void RemoveMail(Mail mail)
    {
        m_List.Remove(mail);
        if (m_List.Count > 0)
            return;

        // Writes the field and not the property, whose setter stays silent when the flag is
        // already false; the event below is needed in either case, and once is enough.
        m_bHasMail = false;
        Badge.onChange?.Invoke(EBadge.Mail);
    }

    /// <summary>
    /// Any level of the message may be missing: without a text the key is 0 and the strings are
    /// empty, without attachments the item list is empty.
    /// </summary>
    static Mail FromServer(TypesMail.Types.Mail mail) => new()
    {
        id = mail.MailIdx,
        expireSecTime = mail.ExpireSecTime,
        strKey = mail.Text?.Key ?? 0,
        strEng = mail.Text?.Str?.StrEng ?? "",
        strKor = mail.Text?.Str?.StrKor ?? "",
        strJpn = mail.Text?.Str?.StrJpn ?? "",
        items = [.. mail.Attachments?.Products.Select(Utils.DropProductToItem) ?? []],
    };
}
