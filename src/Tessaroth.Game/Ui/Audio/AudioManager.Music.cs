namespace Tessaroth.Game.Ui;

public sealed partial class AudioManager
{
    readonly AudioSource MusicSource = new() { Loop = true };
    int m_musicVolume;

    /// <summary>From 0 to 100; kept in the stored settings.</summary>
    public static int MusicVolume
    {
        get => instance.m_musicVolume;
        set => instance.SetMusicVolume(value);
    }

    static AudioSource Music => instance.MusicSource;

    /// <summary>Starts a track from its beginning. With the music off, a new track waits for the volume to be raised.</summary>
    public static void PlayMusic(AudioClip? clip)
    {
        var isNew = Music.Clip != clip;
        Music.Clip = clip;
        if (isNew && MusicVolume == 0)
            Music.Stop();
        else
            Music.Play();
    }

    public static void StopMusic() => Music.Stop();

    public static void PauseMusic()
    {
        if (MusicVolume != 0)
            Music.Pause();
    }

    public static void ResumeMusic()
    {
        if (MusicVolume != 0)
            Music.Resume();
    }

    void SetMusicVolume(int volume)
    {
        Prefs.SetInt("Music", m_musicVolume = volume);
        MusicSource.Volume = Loudness(volume, bPlayer: true);
        if (volume == 0)
            MusicSource.Pause();
        else if (!MusicSource.IsPlaying)
            MusicSource.Play();
    }
}
