/*
 * Lays out the welcome overlay, where a tap calls Close, and plays its opening celebration.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uClanJoin
{
    public readonly uClanIcon clanIcon = new(640);
    public readonly LocalLabel lName = Kit.Display(), lTabToContinue = Kit.TapToContinue();

    public uClanJoin()
    {
        // The icon still sets this text when it gets its clan, but only emblem and border show.
        clanIcon.lLevel.Active = false;
        var emblem = new Node(Kit.Rays(Theme.Gold, 1500), clanIcon, Kit.Sparkles(Color.White, 800));
        AsOverlay(EShow.Popup,
            new Panel(Theme.Dimmer).Backdrop().Scaled(2),
            emblem.At(0, 120),
            Kit.Ribbon(Kit.Display("clan.welcome")).At(0, 720),
            lName.AtMost(1300).At(0, -360),
            Kit.Body("clan.welcomeDesc").Outlined().Wide(1100).At(0, -540),
            lTabToContinue).OnTap(Close);
    }

    /// <summary>
    /// OnStarted calls this after it sets the emblem and name, so both are filled in before they
    /// pop up.
    /// </summary>
    void Celebrate()
    {
        AudioManager.PlaySFX(Clip.UserRankup);
        Add(Kit.Confetti());
        PopupItem(clanIcon, 0.2f);
        PopupItem(lName, 0.6f);
    }
}
