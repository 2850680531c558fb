/*
 * Founds clans and edits their settings, with one set of rules, RequireValid, behind the name
 * check, the founding and the edit. Clan is an immutable record, so each change makes a copy that
 * is validated first, then paid for where there is a price, and saved. Limits and prices come from
 * the game data, apart from the constants here.
 */
using QarnProto.Lobby.Social;

namespace Tessaroth.Server;

/// <summary>Founding a clan and changing its settings.</summary>
sealed class ClanSettingsHandlers(GameData data, ClanTable clans, ClanRoster roster, ClanChat chat, Outbox outbox) : IHandlers
{
    const int FreeRenames = 1;
    const int HighestMinTrophies = 6000;
    const int HighestLanguage = 43;

    ClanSettings Limits => data.Settings.Clan;

    public void Register(Router router)
    {
        router.ForSession<ClanNameCheckReq, ClanNameCheckRes>(CheckName);
        router.ForPlayer<ClanCreateReq, ClanCreateRes>(Create);
        router.ForPlayer<ClanJoinedInfoEditReq, ClanJoinedInfoEditRes>(Edit);
    }

    ClanNameCheckRes CheckName(Session session, ClanNameCheckReq request)
    {
        // Applies the same rules as founding to a clan with nothing but a name. Nothing is saved,
        // so the name is not reserved.
        RequireValid(new Clan { Name = request.ClanName });
        return new();
    }

    ClanCreateRes Create(Player player, ClanCreateReq request)
    {
        var info = request.CreationInfo?.CommonInfo ?? throw new Refusal(Social.InvalidClanInfo);
        var clan = new Clan
        {
            Name = info.ClanName,
            JoinType = info.JoinType,
            MinTrophies = info.MinPlayerTrophies,
            Language = info.LanguageCode,
            Emblem = info.EmblemIdx,
            Introduction = request.CreationInfo.Introduction,
            FreeRenames = FreeRenames,
        };
        // Both checks come before the payment, so that a refused founding costs no coins.
        roster.RequireFreeToJoin(player);
        RequireValid(clan);
        Treasury.Spend(player, ECurrency.coin, Limits.CreateCoin, Social.NotEnoughMoney);

        // Saving yields the id of the new clan, which the membership and the announcement below
        // need.
        clan = clan with { Id = clans.Save(clan) };
        roster.Join(player, clan, ClanRole.Master);
        chat.Announce(clan.Id, player, ClanEvent.ClanJoin);
        return new() { SuccessUnit = new() { ClanIdx = clan.Id } };
    }

    ClanJoinedInfoEditRes Edit(Player player, ClanJoinedInfoEditReq request)
    {
        var member = roster.MembershipOf(player.Id, atLeast: ClanRole.Submaster);
        // A request without EditableInfo counts as an empty edit, and is then refused as changing
        // nothing.
        var (before, edit) = (clans.Get(member.ClanId), request.EditableInfo ?? new());
        // The Has flags tell a field that was not sent from one sent empty: an empty notice clears
        // the old one, a missing notice keeps it.
        var clan = before with
        {
            Name = edit.HasClanName ? edit.ClanName : before.Name,
            JoinType = edit.HasJoinType ? (ClanJoinType)edit.JoinType : before.JoinType,
            MinTrophies = edit.HasMinPlayerTrophies ? edit.MinPlayerTrophies : before.MinTrophies,
            Language = edit.HasLanguageCode ? edit.LanguageCode : before.Language,
            Emblem = edit.HasEmblemIdx ? edit.EmblemIdx : before.Emblem,
            Introduction = edit.HasIntroduction ? edit.Introduction : before.Introduction,
            Notice = edit.HasNotice ? edit.Notice : before.Notice,
        };
        // Records compare by value, so sending the current settings again is refused.
        Require(clan != before, Social.ClanInfoNothingChanged);
        RequireValid(clan);

        // Only a changed name costs anything, and the payment waits until the whole edit has
        // proved valid.
        clans.Save(clan.Name == before.Name ? clan : PayForRename(player, clan));
        if (clan.Notice != before.Notice)
            outbox.Push(roster.OthersIn(member), new ClanNoticeChangeNfy { Notice = clan.Notice });
        return new();
    }

    Clan PayForRename(Player player, Clan clan)
    {
        // A null price means that nothing is charged; the free renames that remain are saved with
        // the clan.
        var (freeRenames, crystals) = RenameRules.Pay(clan.FreeRenames, Limits.RenameCrystal);
        if (crystals is { } price)
            Treasury.Spend(player, ECurrency.crystal, price, Social.NotEnoughMoney);
        return clan with { FreeRenames = freeRenames };
    }

    void RequireValid(Clan clan)
    {
        Require(TextRules.IsName(clan.Name, 1, Limits.MaxNameLength), Social.InvalidClanName);
        // A clan may be its own namesake, or no edit that keeps the name would pass.
        Require(clans.FindByName(clan.Name) is not { } namesake || namesake.Id == clan.Id, Social.AlreadyExistsClanName);
        Require(TextRules.IsProse(clan.Introduction, Limits.MaxDescLength), Social.InvalidClanInfo);
        Require(TextRules.IsProse(clan.Notice, Limits.MaxNoticeLength), Social.InvalidClanInfo);
        // JoinType may be a bare number cast from the request, hence the test that it is defined.
        // Emblems run from 0 to EmblemCount - 1.
        Require(Enum.IsDefined(clan.JoinType) && clan.Emblem < Limits.EmblemCount, Social.InvalidClanInfo);
        Require(clan is { MinTrophies: <= HighestMinTrophies, Language: <= HighestLanguage }, Social.InvalidClanInfo);
    }
}
