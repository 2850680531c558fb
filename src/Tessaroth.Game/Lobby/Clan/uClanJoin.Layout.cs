namespace Tessaroth.Game.Lobby;

public sealed partial class uClanJoin
{
    public readonly uClanIcon clanIcon = new(640);
    public readonly LocalLabel lName = Kit.Display(), lTabToContinue = Kit.TapToContinue();
    readonly Image rays = Kit.Icon("Battle/Fx/rays", 1500).Colored(Theme.Gold.WithAlpha(0.7f));

    public uClanJoin()
    {
        var banner = Kit.Tag(Kit.Display("clan.welcome"), Tone.Special).Padded(80, 30).AtMost(1300);
        var dimmer = AsOverlay(EShow.Popup,
            rays.At(0, 120), ClanKit.Halo(clanIcon).At(0, 120), banner.At(0, 720), lName.AtMost(1300).At(0, -360),
            Kit.Body("clan.welcomeDesc").Outlined().Wide(1100).At(0, -540), lTabToContinue);
        dimmer.OnTap(Close);
    }

    void Celebrate()
    {
        AudioManager.PlaySFX(Clip.UserRankup);
        rays.TweenRotation(-360, 24).SetEase(Ease.Linear).SetLoops(Tween.Forever, LoopType.Restart);
        PopupItem(clanIcon, 0.2f);
        PopupItem(lName, 0.6f);
    }
}
