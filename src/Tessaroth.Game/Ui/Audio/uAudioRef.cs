namespace Tessaroth.Game.Ui;

/// <summary>The music tracks and the effects. One whose file is missing is silent.</summary>
public static class uAudioRef
{
    public static AudioClip? bgmLobby => Resources.Clip("music/bgmLobby");

    public static AudioClip? bgmBattle => Resources.Clip("music/bgmBattle");

    public static AudioClip? bgmCoop => Resources.Clip("music/bgmCoop");

    public static AudioClip? Effect(Clip clip) => Enum.IsDefined(clip) ? Resources.Clip($"sfx/{clip}") : null;
}
