namespace Tessaroth.Game.Ui;

/// <summary>The sound of a flood, which follows the wave from the end of the lane back to its start.</summary>
public sealed class FloodAudio : Node
{
    const float Seconds = 2;

    readonly AudioSource source = new();
    float time;

    public bool bPlayer { get; init; }

    protected override void OnStarted()
    {
        source.Volume = AudioManager.Loudness(AudioManager.SFXVolume, bPlayer);
        source.Pan = AudioManager.PanAt(1);
        source.Clip = Utils.GetAudioClip(Clip.Flood);
        source.Play();
        DestroyAfter(Seconds);
    }

    protected override void OnUpdate()
    {
        time += Time.Delta;
        source.Pan = AudioManager.PanAt(1 - time / Seconds);
    }

    protected override void OnDestroyed() => source.Stop();
}
