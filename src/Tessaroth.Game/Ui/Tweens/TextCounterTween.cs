namespace Tessaroth.Game.Ui;

/// <summary>Counts a label from one number to another.</summary>
public static class TextCounterTween
{
    public static Tween CountText(this Label text, long initialValue, long finalValue, float duration, string append = "") =>
        Tween.Long(text, initialValue, finalValue, duration, value => text.Text = value.ToStringKMBT() + append);
}
