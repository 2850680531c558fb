namespace Tessaroth.Game.Lobby;

/// <summary>News about the player's arena, over the whole screen. A tap first hurries it to its prompt, and then closes it.</summary>
public abstract class ArenaAnnouncement : BaseUI
{
    protected const float PromptDelay = 1.5f;

    public readonly LocalLabel lTabToContinue = Kit.TapToContinue();

    protected ArenaAnnouncement([TextKey] string titleKey, Tone tone)
    {
        var ribbon = Kit.Ribbon(Kit.Display(titleKey).Font(96), tone).At(0, 900);
        AsOverlay(EShow.Popup, new Panel(Theme.Dimmer).Backdrop().Scaled(2), ribbon, lTabToContinue).OnTap(Close);
    }

    public override void Close()
    {
        if (!lTabToContinue.Active)
        {
            Hurry();
            return;
        }
        lTabToContinue.KillTweens();
        base.Close();
    }

    /// <summary>Ends whatever is still being revealed.</summary>
    protected virtual void Hurry()
    {
        lTabToContinue.KillTweens();
        BlinkText(lTabToContinue, 0);
        lTabToContinue.Active = true;
    }
}
