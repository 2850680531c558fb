namespace Tessaroth.Game.Ui;

/// <summary>The music tracks and the effects. One whose file is missing is silent.</summary>
public static class uAudioRef
{
    public static AudioClip? bgmLobby => Resources.FindClip("music/bgmLobby");

    public static AudioClip? bgmBattle => Resources.FindClip("music/bgmBattle");

    public static AudioClip? bgmCoop => Resources.FindClip("music/bgmCoop");

    public static AudioClip? Effect(Clip clip) => Enum.IsDefined(clip) ? Resources.FindClip($"sfx/{clip}") : null;
}
