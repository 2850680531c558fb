namespace Tessaroth.Game.Ui;

/// <summary>The game's button. It clicks, sinks onto its lip, and can be greyed.</summary>
public class KyvButton : Button
{
    // Gold without its colour is nearly white, and would stand out more than before.
    static readonly Color Dulled = new(0.72f, 0.72f, 0.72f);

    /// <summary>A button in a tone; what it shows goes into its <see cref="Face"/>.</summary>
    public KyvButton(Tone tone)
    {
        Face = Add(Kit.Row(lCaption).Spaced(14).Padded(30, 0));
        this.Padded(0, 0, 0, Theme.LipHeight);
        PressedScale = 0.97f;
        SetTone(tone);
    }

    /// <summary>A button that looks like nothing but its content.</summary>
    public KyvButton(Node content) : base(content) => (Face, PressedScale) = (Add(new Row(lCaption)), 0.96f);

    public enum EColor { Cyan, Yellow, Navy, Red, Purple, Gray }

    public Row Face { get; }

    public LocalLabel lCaption { get; } = Kit.Heading().Hidden();

    public Clip? Sound { get; set; } = Clip.Click;

    /// <summary>Changes only the look. Taps still arrive, so that the screen can say why it cannot act.</summary>
    public bool disabled
    {
        get;
        set
        {
            field = value;
            OnChangeDisabled();
        }
    }

    public void OnChangeDisabled() => (Grayscale, Color) = (disabled, disabled ? Dulled : Color.White);

    public void SetTone(Tone tone) => Style = Theme.Button(tone);

    public void SetColor(EColor color) => SetTone(color switch
    {
        EColor.Cyan => Tone.Secondary,
        EColor.Yellow => Tone.Primary,
        EColor.Navy => Tone.Plain,
        EColor.Red => Tone.Danger,
        EColor.Purple => Tone.Special,
        _ => Tone.Unavailable,
    });

    protected override void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable && Sound is { } sound)
            AudioManager.PlaySFX(sound);
        base.OnPointerClick(pointer);
    }

    protected override void OnPressedChanged()
    {
        base.OnPressedChanged();
        Sink = IsPressed ? 1 : 0;
        Face.Y = -Sink * (Style?.LipHeight ?? 0);
    }
}
