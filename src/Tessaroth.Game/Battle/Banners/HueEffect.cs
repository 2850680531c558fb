namespace Tessaroth.Game.Battle;

/// <summary>Cycles a label's colour through the hues for two seconds.</summary>
public sealed class HueEffect(Label rend) : Effect(2)
{
    readonly (float Hue, float Saturation, float Value) start = rend.Color.ToHsv();

    /// <summary>Turns of the colour wheel a second.</summary>
    public float Speed { get; init; } = 5;

    public void DestroyObject() => Destroy();

    protected override void Animate() => rend.Color = Color.FromHsv(start.Hue + Age * Speed, start.Saturation, start.Value);
}
