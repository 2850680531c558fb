namespace Tessaroth.Engine;

/// <summary>
/// An opaque box that fills its area and stays as it is, such as a screen's ground: painted once, a frame shows it from its picture
/// instead of filling the whole box again.
/// </summary>
public sealed class BoxCloth(Box style) : Backcloth
{
    protected override void Paint(Painter painter) => painter.Box(LocalRect, style, Color);
}
