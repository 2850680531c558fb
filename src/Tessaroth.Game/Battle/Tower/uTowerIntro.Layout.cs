/*
 * Builds the popup's nodes in the constructor: the scenery with the floor ribbon on it, and below
 * that a control with two pages. The pages are handed over as floor, then cleared, an order that
 * must match PlayPage and ClearedPage. Text, reward and page are chosen later, by OnStarted.
 */
namespace Tessaroth.Game.Battle;

public sealed partial class uTowerIntro
{
    readonly LocalLabel lTowerLevel = Kit.Display().Font(96), lCondition = Kit.Heading().Wrapping();
    readonly uItemIcon itemIcon = new(240);
    readonly PageControl pgPlay;
    readonly Node floorRibbon;

    public uTowerIntro()
    {
        var scenery = new Image("UI/Tower/scenery").Sized(1220, 820).Clipped(Theme.Radius).Holding(Kit.Sparkles(Theme.Gold, 800));
        floorRibbon = Kit.Ribbon(lTowerLevel, Tone.Secondary).Scaled(0.85f).Pin(Anchor.Bottom, 0, -110);
        var floor = Kit.Column(
            Kit.Row(
                Tile("tower.goal", lCondition).Grow(),
                Tile("rewards", itemIcon).Wide(400)),
            Kit.Buttons(Kit.Button("tower.play", Tone.Primary, "battle").Named("btnPlay").OnTap(OnPlay)))
            .Spaced(Theme.WideGap).Margins(top: 100);
        var cleared = Kit.Column(Kit.Icon("crown", 240), Kit.Body("tower.allCleared")).Aligned(Align.Center);
        AsPopup(Kit.Popup("tower",
            new Node(scenery, floorRibbon),
            pgPlay = new PageControl(floor, cleared)));
    }

    /// <summary>
    /// Both tiles get the same height of 400, so goal and reward stay level however far the
    /// condition wraps.
    /// </summary>
    static Column Tile([TextKey] string key, Node content) =>
        Kit.Well(Kit.Heading(key).Colored(Theme.Gold), new Node(content).Grow()).Tall(400);
}
