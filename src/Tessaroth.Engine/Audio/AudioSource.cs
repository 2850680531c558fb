namespace Tessaroth.Engine;

/// <summary>A channel with a volume and a pan. It plays its own <see cref="Clip"/>, and any number of one-shots over it.</summary>
public sealed class AudioSource
{
    Voice? current;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; set; }

    /// <summary>Whether <see cref="Clip"/> is playing; one-shots do not count.</summary>
    public bool IsPlaying => current is { IsOver: false, IsPaused: false };

    static Mixer Mixer => Stage.Current.Mixer;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        current?.IsOver = true;
        current = Clip == null ? null : Mixer.Start(new Voice(this, Clip, 1, Loop));
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1) => Mixer.Start(new Voice(this, clip, volumeScale, loops: false));

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop() => Mixer.StopAll(this);

    public void Pause() => current?.IsPaused = true;

    public void Resume() => current?.IsPaused = false;
}
