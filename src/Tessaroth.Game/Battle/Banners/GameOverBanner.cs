namespace Tessaroth.Game.Battle;

/// <summary>Says that the battle is decided, while its result is fetched.</summary>
public sealed class GameOverBanner : Banner
{
    public GameOverBanner() : base(Tone.Special)
    {
        (text.Text, text.Color) = ("battleOver".ToLocal(), Color.FromHex(0xffe98a));
        Add(new HueEffect(text) { Speed = 0.6f }).Destroyed += Destroy;
    }
}
