using System.Text.Json;

namespace Tessaroth.Rules.Data;

/// <summary>The single values of the settings block that lie outside a battle. Every one is required.</summary>
public sealed record GameSettings
{
    internal GameSettings(JsonElement etc)
    {
        RenameCostCrystal = etc.Required("Player", "RenameCostCrystal").AsInt();
        BaseCriticalDamage = etc.Required("Player", "BaseCriticalDamage").AsInt();
        MaxFriends = etc.Required("Friend", "maxFriend").AsInt();
        PassLevelUpCoin = etc.Required("BP", "levelUpCoin").AsInt();
        Clan = ClanSettings.Read(etc.Required("Clan"));

        var battle = etc.Required("Battle");
        GiveUpAfterSec = battle.Required("GiveUpAfterSec").AsInt();
        SupportChestSlot = battle.Required("SupportChestShopSlotId").AsInt();
        ArenaSeasonDays = battle.Required("ArenaSeasonDays").AsInt();
        SeasonResetTrophies = battle.Required("ArenaSeasonResetStartTrophy").AsInt();
    }

    public int RenameCostCrystal { get; }

    /// <summary>In per cent, before the cards' ranks add to it.</summary>
    public int BaseCriticalDamage { get; }

    public int MaxFriends { get; }
    public int PassLevelUpCoin { get; }
    public ClanSettings Clan { get; }
    public int GiveUpAfterSec { get; }

    /// <summary>The support chest's position in the shop's hidden section.</summary>
    public int SupportChestSlot { get; }

    public int ArenaSeasonDays { get; }

    /// <summary>A new season cuts trophies back to this.</summary>
    public int SeasonResetTrophies { get; }
}
