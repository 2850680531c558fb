namespace Tessaroth.Game.Lobby;

/// <summary>A threshold between two arrows. It runs from zero, which reads "any", to a maximum.</summary>
public sealed class NumberStepper : Row
{
    public const float StandardWidth = 600;

    public readonly KyvButton btnLeft, btnRight;
    public readonly LocalLabel lValue = Kit.Heading().Font(Theme.BodySize);
    readonly int max;

    public NumberStepper(int step, int max)
    {
        this.max = max;
        btnLeft = Kit.IconButton("arrowLeft").Named("btnLeft").Toned(Tone.Secondary).OnTap(() => Step(-step));
        btnRight = Kit.IconButton("arrowRight").Named("btnRight").Toned(Tone.Secondary).OnTap(() => Step(step));
        this.Wide(StandardWidth).Spaced(Theme.SmallGap)
            .AddAll(btnLeft, new Panel(Theme.Pill, lValue).Padded(Theme.Gap, 0).Tall(100).Grow(), btnRight);
        Value = 0;
    }

    /// <summary>Raised for the player's taps, never for <see cref="Value"/> being set.</summary>
    public event Action? Stepped;

    public int Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, max);
            lValue.Bind(() => Value == 0 ? "any".ToLocal() : $"{Value}");
            (btnLeft.disabled, btnRight.disabled) = (field == 0, field == max);
        }
    }

    void Step(int by)
    {
        Value += by;
        Stepped?.Invoke();
    }
}
