namespace Tessaroth.Game.Ui;

/// <summary>An icon with a text after it.</summary>
public sealed class IconLabel : Row
{
    public IconLabel(Image icon, LocalLabel label) : base(icon, label) => (Icon, Label, Spacing) = (icon, label, Theme.SmallGap);

    public Image Icon { get; }

    public LocalLabel Label { get; }
}
