namespace Tessaroth.Game.Ui;

/// <summary>Plays all sound, and outlives scenes. The opponent's side of a battle is half as loud as the player's.</summary>
public sealed partial class AudioManager : Node
{
    public const int DefaultSFXVolume = 100, DefaultMusicVolume = 50;

    const string _tag = "Audio Manager";
    const float DampingSeconds = 0.04f;

    // A sound that is all in one ear is tiring on headphones.
    const float WidestPan = 0.7f;

    readonly List<SFX> sfxes = [];
    readonly AudioSource EffectsSource = new(), EffectsSourceOpp = new();
    readonly AudioSource LaserSource = new() { Loop = true }, LaserOppSource = new() { Loop = true };
    int m_sfxVolume;

    AudioManager()
    {
        Name = _tag;
        SetEffectsVolume(Prefs.GetInt("SFX", DefaultSFXVolume));
        SetMusicVolume(Prefs.GetInt("Music", DefaultMusicVolume));
    }

    public static AudioManager instance => Scenes.Persistent.Find(_tag) as AudioManager ?? Scenes.Persistent.Add(new AudioManager());

    /// <summary>From 0 to 100; kept in the stored settings.</summary>
    public static int SFXVolume
    {
        get => instance.m_sfxVolume;
        set => instance.SetEffectsVolume(value);
    }

    /// <param name="clip">The effect.</param>
    /// <param name="bPlayer">False for the opponent's side of a battle.</param>
    public static void PlaySFX(Clip clip, bool bPlayer = true)
    {
        if (SFXVolume != 0 && Utils.GetAudioClip(clip) is { } sound && GetVolume(clip) is > 0 and var scale)
            (bPlayer ? instance.EffectsSource : instance.EffectsSourceOpp).PlayOneShot(sound, scale);
    }

    /// <summary>As <see cref="PlaySFX"/>: short effects are heard alike wherever on the lane they happen.</summary>
    public static void PlaySFX3D(Clip clip, float pos, bool bPlayer) => PlaySFX(clip, bPlayer);

    /// <summary>Counts a start of the clip and gives its volume, which falls as a cascade repeats it.</summary>
    public static float GetVolume(Clip clip)
    {
        var recent = instance.sfxes.FindAll(sfx => sfx.clip == clip);
        var volume = recent.Count switch
        {
            0 => 1,
            _ when recent.Sum(sfx => sfx.volume) < 0.6f => 0.4f,
            1 => 0.4f,
            2 => 0.2f,
            3 => 0.1f,
            _ => 0,
        };
        if (volume > 0)
            instance.sfxes.Add(new SFX(Time.Now, clip, volume));
        return volume;
    }

    public static void PlayLaser(float pos, bool bPlayer)
    {
        if (SFXVolume == 0 || Utils.GetAudioClip(Clip.Laser) is not { } sound)
            return;
        SetLaserPos(pos, bPlayer);
        Laser(bPlayer).Clip = sound;
        Laser(bPlayer).Play();
    }

    public static void SetLaserPos(float pos, bool bPlayer) => Laser(bPlayer).Pan = PanAt(pos);

    public static void StopLaser(bool bPlayer) => Laser(bPlayer).Stop();

    public static void PlayFlood(bool bPlayer)
    {
        if (SFXVolume != 0)
            instance.Add(new FloodAudio { Name = "floodAudio", bPlayer = bPlayer });
    }

    internal static float PanAt(float pos) => Utils.PosTo3D(pos).X * WidestPan;

    internal static float Loudness(int volume, bool bPlayer) => volume / (bPlayer ? 100f : 200f);

    protected override void OnUpdate() => sfxes.RemoveAll(static sfx => sfx.time < Time.Now - DampingSeconds);

    static AudioSource Laser(bool bPlayer) => bPlayer ? instance.LaserSource : instance.LaserOppSource;

    void SetEffectsVolume(int volume)
    {
        Prefs.SetInt("SFX", m_sfxVolume = volume);
        EffectsSource.Volume = LaserSource.Volume = Loudness(volume, bPlayer: true);
        EffectsSourceOpp.Volume = LaserOppSource.Volume = Loudness(volume, bPlayer: false);
        if (volume != 0)
            return;
        foreach (var source in new[] { EffectsSource, EffectsSourceOpp, LaserSource, LaserOppSource })
            source.Stop();
    }

    readonly record struct SFX(float time, Clip clip, float volume);
}
