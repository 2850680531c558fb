namespace Tessaroth.Game.Ui;

/// <summary>The sounds of the controls.</summary>
public static class AudioPlay
{
    public static void PlayClick() => AudioManager.PlaySFX(Clip.Click);

    /// <summary>For a toggle, which clicks only as it turns on.</summary>
    public static void PlayClick(bool on)
    {
        if (on)
            PlayClick();
    }

    public static void PlaySwitch() => AudioManager.PlaySFX(Clip.SwitchClick);

    public static void PlayTab() => AudioManager.PlaySFX(Clip.Tab);
}
