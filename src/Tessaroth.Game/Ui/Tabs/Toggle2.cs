namespace Tessaroth.Game.Ui;

/// <summary>A switch with one look for on and one for off; a tap on either changes to the other.</summary>
public class Toggle2 : Node
{
    const float SlideSeconds = 0.15f;

    readonly Node? thumbOn, thumbOff;
    readonly (Vector2 On, Vector2 Off) ThumbPos;

    /// <summary>A child called "thumb" in both looks slides from the one's place to the other's.</summary>
    public Toggle2(Node onLook, Node offLook)
    {
        btnOff = Add(Kit.Tappable(onLook).Named("enable").Fill().OnTap(() => Turn(false)));
        btnOn = Add(Kit.Tappable(offLook).Named("disable").Fill().OnTap(() => Turn(true)));
        btnOn.Sound = btnOff.Sound = Clip.SwitchClick;
        btnOn.PressedScale = btnOff.PressedScale = 1;
        (thumbOn, thumbOff) = (onLook.Find("thumb"), offLook.Find("thumb"));
        ThumbPos = (thumbOn?.Position ?? default, thumbOff?.Position ?? default);
        IsOn = false;
    }

    /// <summary>Raised for the player's taps, never for <see cref="IsOn"/> being set.</summary>
    public event Action<bool>? OnChange;

    public KyvButton btnOn { get; }

    public KyvButton btnOff { get; }

    public bool IsOn
    {
        get;
        set => (field, btnOff.Active, btnOn.Active) = (value, value, !value);
    }

    public bool disabled
    {
        get => Grayscale;
        set => Grayscale = value;
    }

    void Turn(bool on)
    {
        if (disabled || IsOn == on)
            return;
        IsOn = on;
        var (thumb, from, to) = on ? (thumbOn, ThumbPos.Off, ThumbPos.On) : (thumbOff, ThumbPos.On, ThumbPos.Off);
        thumb?.TweenPosition(to, SlideSeconds).From(from);
        OnChange?.Invoke(on);
    }
}
