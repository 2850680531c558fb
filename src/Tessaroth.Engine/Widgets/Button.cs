namespace Tessaroth.Engine;

/// <summary>Something to tap. It looks like its style and its children, and squashes while it is held.</summary>
public class Button : Panel
{
    const float PressSeconds = 0.06f;
    const float ReleaseSeconds = 0.18f;

    Tween? squash;
    float restingScale = 1;

    public Button(params ReadOnlySpan<Node> children) : base(null, children) => BlocksPointer = true;

    public event Action? Clicked;

    /// <summary>A button that is not interactable still stops the pointer, but does not answer it.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsPressed { get; private set; }

    /// <summary>The share of its size that the button has while it is held.</summary>
    public float PressedScale { get; set; } = 0.94f;

    /// <summary>Does what a tap does, for a tutorial that presses the button on the player's behalf.</summary>
    public void Click() => RaiseClicked();

    /// <summary>Does what a tap does, without the look or the sound of one.</summary>
    public void PerformClick() => RaiseClicked();

    protected internal override void OnPointerDown(PointerEvent pointer) => SetPressed(Interactable);

    protected internal override void OnPointerUp(PointerEvent pointer) => SetPressed(false);

    protected internal override void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            RaiseClicked();
    }

    protected virtual void RaiseClicked() => Clicked?.Invoke();

    /// <summary>Shows that <see cref="IsPressed"/> has changed.</summary>
    protected virtual void OnPressedChanged()
    {
        if (PressedScale == 1)
            return;

        if (IsPressed && squash?.IsActive != true)
            restingScale = Scale;
        squash?.Kill();
        squash = IsPressed
            ? this.TweenScale(restingScale * PressedScale, PressSeconds)
            : this.TweenScale(restingScale, ReleaseSeconds).SetEase(Ease.OutBack);
    }

    void SetPressed(bool pressed)
    {
        if (IsPressed == pressed)
            return;
        IsPressed = pressed;
        OnPressedChanged();
    }
}
