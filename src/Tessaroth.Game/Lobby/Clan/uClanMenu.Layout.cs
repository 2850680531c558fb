/*
 * Builds the player's clan menu: emblem, name and id with a copy button, over the buttons for
 * requests, leaderboard, notice, settings and leaving. Each button only passes its tap on, some
 * with a factory for the screen to open. The fields keep the parts that other code needs to reach.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uClanMenu
{
    const int ClanBoard = 2;

    public readonly uClanIcon clanIcon = new(200);
    public readonly LocalLabel lName = Kit.Heading(), lClanId = Kit.Heading().Colored(Theme.Gold), lDisband;
    public readonly KyvButton btnRequest, btnNotice, btnSetting;

    public uClanMenu()
    {
        var btnCopy = Kit.IconButton("copy").Named("btnCopy").Toned(Tone.Secondary).OnTap(OnCopyID);
        // The factory sets the tab as it makes the screen, so that the leaderboard comes with the
        // clan board chosen.
        var btnLeaderboard = Kit.Button("clan.leaderboard", Tone.Secondary, "ranking").Named("btnLeaderboard")
            .OnTap(() => OnLeaderboard(() => uRef.leaderboard().With(screen => screen.tabId = ClanBoard)));
        btnRequest = Kit.Button("clan.requests", Tone.Confirm, "addFriend").Named("btnRequest").Badged(EBadge.Clan)
            .OnTap(() => OnRequest(uRef.ClanRequest));
        btnNotice = Kit.Button("clan.editNotice", Tone.Secondary, "notice").Named("btnNotice").OnTap(OnNotice);
        btnSetting = Kit.Button("clan.settings", Tone.Secondary, "settings").Named("btnSetting")
            .OnTap(() => OnSettingClick(uRef.ClanSetting));
        // Made without a caption key; lDisband gives access to the caption so that its text can be
        // set later.
        var btnExit = Kit.Button(null, Tone.Danger, "exit").Named("btnExit").OnTap(OnExit);
        lDisband = btnExit.lCaption;

        AsPopup(Kit.Popup("clan.menu",
            Kit.Well(Kit.Row(clanIcon, Kit.Lines(lName, Kit.Row(Kit.Caption("clan.id"), lClanId)).Grow(), btnCopy).Spaced(30)),
            btnRequest, btnLeaderboard, btnNotice, btnSetting, Kit.Divider(), btnExit)).Wide(1140);
    }
}
