namespace Tessaroth.Game.Battle;

/// <summary>Announces a co-op wave.</summary>
public sealed class WaveBanner() : Banner(Tone.Secondary);
