/*
 * Copies a clan's values into the banner's labels, either through the clan property or by UpdateUI
 * alone, which leaves that property unchanged; later changes need another call.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>A clan's banner: emblem, name and description over its figures.</summary>
public sealed partial class uClanInfoHeader : Column
{
    public Clan? clan
    {
        get;
        set => UpdateUI(field = value);
    }

    public void UpdateUI(Clan? shown)
    {
        // Null keeps the previous clan's texts.
        if (shown == null)
            return;
        clanIcon.clan = shown;
        lName.Text = shown.name;
        (lDesc.Text, lDesc.Active) = (shown.desc, shown.desc.Length > 0);
        iLock.Active = shown.bPrivate;
        lCritDmg.Text = $"+{shown.critDmg}%";
        lMemberCount.Text = $"{shown.memberCount}/{ClanManager.MaxMemberNum}";
        lElo.Text = $"{shown.sumTrophies}";
        (lMinTrophy.Text, pMinTrophy.Active) = ($"{shown.minTrophy}", shown.minTrophy > 0);
    }
}
