using Tessaroth.Game.Ui;

namespace Tessaroth.Tools.Audio;

/// <summary>The recipe and the loudness of every <see cref="Clip"/>.</summary>
static partial class SoundEffects
{
    // The more often a sound is heard, the further back it sits.
    const double Constant = -27;
    const double Frequent = -22;
    const double Ordinary = -18;
    const double Fanfare = -15;

    public static Mix Record(Clip clip) =>
        Interface(clip) ?? Reward(clip) ?? Match(clip) ?? Skill(clip) ?? throw new ArgumentException($"{clip} has no recipe.");
}
