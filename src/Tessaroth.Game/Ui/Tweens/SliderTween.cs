namespace Tessaroth.Game.Ui;

/// <summary>Moves a slider from one value to another.</summary>
public static class SliderTween
{
    public static Tween MoveSlider(this Slider slider, float initialValue, float finalValue, float duration) =>
        Tween.Float(slider, initialValue, finalValue, duration, value => slider.Value = value);
}
