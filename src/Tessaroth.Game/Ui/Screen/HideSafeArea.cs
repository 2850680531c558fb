namespace Tessaroth.Game.Ui;

/// <summary>A bar as tall as the strip that a notch covers at the top of the screen.</summary>
public sealed class HideSafeArea() : Panel(new Box(Theme.Night))
{
    protected override void OnCreated() =>
        Height = Math.Max(0, Display.PixelSize.Y - Utils.GetAdjustedSafeArea().Height) * Display.Size.X / Display.PixelSize.X;
}
