namespace Tessaroth.Game.Ui;

public static partial class Kit
{
    /// <summary>A row of tabs over the page of the one that is chosen. It takes the room that is left.</summary>
    public static TabControl Tabs(params (KyvTabButton Tab, Node Page)[] tabs) =>
        new TabControl(TabBar([.. tabs.Select(tab => tab.Tab)]), Pages(tabs)).Spaced(Theme.Gap).Grow();

    /// <summary>Pages over a strip of <see cref="BottomTab"/>s along the foot of the screen.</summary>
    public static TabControl BottomTabs(params (KyvTabButton Tab, Node Page)[] tabs)
    {
        var strip = new KyvTab([.. tabs.Select(tab => tab.Tab)]).Styled(Theme.Strip).Margins(-10, 0, -10, -10).Padded(40, 0);
        return new TabControl(Pages(tabs), strip).Fill();
    }

    /// <summary>Tabs without pages, such as a filter.</summary>
    public static KyvTab TabBar(params ReadOnlySpan<KyvTabButton> tabs) =>
        new KyvTab(tabs).Styled(Theme.Well).Padded(Theme.SmallGap).Spaced(Theme.SmallGap);

    public static KyvTabButton Tab([NodeName, TextKey] string key, params EBadge[] badges) => Tab(Heading(key).Font(50)).Named(key).Badged(badges);

    /// <summary>A tab that shows anything, such as an icon.</summary>
    public static KyvTabButton Tab(Node face)
    {
        var on = new Panel(Theme.Button(Tone.Secondary) with { Radius = 32, LipHeight = 0 });
        var off = new Panel(new Box(Theme.Panel.Bottom.WithAlpha(0.55f)) { Radius = 32 });
        return new KyvTabButton(on.Backdrop(), off.Backdrop()).Holding(face).Padded(Theme.Gap, 0).Tall(Theme.TapSize);
    }

    /// <summary>An icon that rises on a plate, with its name, when it is chosen.</summary>
    public static KyvTabButton BottomTab(string icon, [NodeName, TextKey] string key, params EBadge[] badges)
    {
        var plate = new Column(Icon(icon, 156), Heading(key)).Aligned(Align.Center).Styled(Theme.Panel).Padded(20, 20, 20, 0);

        // Shown from a picture of its own while the page above it moves; the badge, which pulses, is not in it.
        plate.CachesDrawing = true;
        var tab = new KyvTabButton(plate.Backdrop().Margins(-24, -40, -24, -50), Icon(icon, 150).At(0, 4)) { PressedScale = 1 };
        return tab.Holding(new Node().Sized(190, 160).Badged(badges).At(0, 10)).Named(key).Tall(240);
    }

    static PageControl Pages((KyvTabButton Tab, Node Page)[] tabs) =>
        new PageControl([.. tabs.Select(tab => tab.Page)]).Named("pages").Grow();
}
