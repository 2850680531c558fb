/*
 * Builds the title screen's node tree: backdrop, fireflies, logo, labels, one full-screen tap area
 * and four corner buttons. Taps go to OnClick or OnHiddenClick in the class's other part, which
 * also reveals the labels and the logo that start out invisible here.
 */
namespace Tessaroth.Game.App;

public sealed partial class SceneIntro
{
    const float HiddenButtonSize = 160;

    /// <summary>
    /// Its Active flag is also the gate for taps: OnClick does nothing while this label is hidden.
    /// </summary>
    public readonly LocalLabel lTabToContinue = Kit.Title("tabToContinue").Named("lTabToContinue").Hidden();
    public readonly LocalLabel lStatus = Kit.Body().Colored(Theme.Muted).Named("lStatus");
    public readonly LocalLabel lVersion = Kit.Caption().Rich().Named("lVersion").Hidden();
    public readonly Image logo = new Image("UI/Logo/logo").Colored(ColorSet.alpha0);

    public SceneIntro()
    {
        var widest = Display.Size.X - 2 * Theme.ScreenEdge;
        this.Backdrop().AddAll(
            new Image("UI/Background/title").Backdrop(),
            Fireflies().At(0, -700),
            logo.Pin(Anchor.Top, 0, -230),
            lTabToContinue.AtMost(widest).Pin(Anchor.Bottom, 0, 300),
            lStatus.Wide(widest).Pin(Anchor.Bottom, 0, 170),
            lVersion.Pin(Anchor.BottomRight, -Theme.ScreenEdge, Theme.ScreenEdge),
            TapArea("tapArea").Backdrop().OnTap(OnClick));

        // Clockwise from the top left.
        Vector2[] corners = [Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight, Anchor.BottomLeft];
        // Added after the full-screen tap area, so that the corners lie over it. The index passed
        // on is the place in the secret order, 0 at the top left to 3 at the bottom left.
        foreach (var (index, corner) in corners.Index())
            Add(TapArea($"hidden{index}").Sized(HiddenButtonSize).Pin(corner).OnTap(() => OnHiddenClick(index)));

        // Starts from the Y that Pin has set, so it has to follow the layout above.
        logo.TweenY(logo.Y - 24, 2.4f).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopType.Yoyo);
    }

    static Sprite? sprLogoKr => Resources.Sprite("UI/Logo/logoKorean");

    static Button TapArea([NodeName] string name) => new() { Name = name, PressedScale = 1 };

    static ParticleEmitter Fireflies() => new("Battle/Fx/spark")
    {
        Rate = 5,
        Area = new Vector2(Display.Size.X, 900),
        Life = (2, 4),
        Speed = (30, 90),
        Direction = (60, 120),
        StartSize = (14, 30),
        EndScale = 1.6f,
        Palette = [Theme.Gold, Theme.Text],
        Additive = true,
    };
}
