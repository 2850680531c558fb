namespace Tessaroth.Game.Ui;

/// <summary>The sign that the connection is lost and being made again.</summary>
public sealed class uNetworkPoor : Row
{
    public uNetworkPoor()
    {
        var pulse = new KyvTween { endValue = 0.2f, duration = 0.6f, loop = Tween.Forever };
        AddAll(Kit.Icon("wifi").Holding(pulse), Kit.Heading("networkPoor").Font(Theme.BodySize));
        this.Styled(Theme.Well with { Outline = Theme.Bad, OutlineWidth = Theme.Stroke })
            .Spaced(Theme.Gap).Padded(40, 20).AtMost(1360).Pin(Anchor.Top, 0, -170);
    }
}
