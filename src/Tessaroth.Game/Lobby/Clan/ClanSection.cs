/*
 * Shows a header above one row per clan, or a placeholder when the list is empty. The rows are
 * built once in the constructor, so later changes to the list do not appear.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>A titled group of clan rows on the search page.</summary>
public sealed class ClanSection : Column
{
    static readonly Func<Clan, EClanItem, Node> pfClanItem = (clan, kind) => new uClanItem(clan, kind);
    static readonly Func<Node> pfClanItemNone = () => Kit.Empty("clan.noClans", "clan").Named("noClans").Padded(80, 140);

    /// <summary>
    /// Kept so that OfferSetting can still add its button after construction.
    /// </summary>
    readonly Row header;

    public ClanSection([NodeName, TextKey] string titleKey, List<Clan> clans, EClanItem kind)
    {
        header = Kit.Section(titleKey).Named("Header");
        var group = Kit.Column([.. clans.Select(clan => pfClanItem(clan, kind))]).Named("group");
        if (clans.Count == 0)
            group.Add(pfClanItemNone());
        this.Named(titleKey).Spaced(Theme.Gap).AddAll(header, group);
    }

    /// <summary>Adds the button that opens the filter.</summary>
    public void OfferSetting(Action open) =>
        header.Add(Kit.IconButton("settings").Named("btnSetting").Toned(Tone.Secondary).OnTap(open));
}
