/*
 * Covers the screen with a poster, a countdown bar and a close button. OnUpdate runs the countdown
 * down, and Close looks at what is left of it to choose the answer that Play's task returns.
 */
namespace Tessaroth.Game.App.Platform;

/// <summary>The placeholder that stands for an ad. It answers true when it was closed after its countdown had run out.</summary>
public sealed class uTestAd : AnsweringDialog
{
    const float Seconds = 5;

    readonly ProgressBar countdown = Kit.Bar(Tone.Confirm);
    readonly LocalLabel lHint = Kit.Body("testAd.wait");
    readonly KyvButton btnClose = Kit.IconButton("close").Named("btnClose").Toned(Tone.Danger);
    float remaining = Seconds;

    uTestAd([TextKey] string nameKey, Action? onClick)
    {
        var poster = Kit.Panel(Kit.Icon("ad", 520), Kit.Display("testAd.title"), Kit.Heading(nameKey).Colored(Theme.Muted)).Padded(80);
        this.Backdrop().AddAll(
            new Panel(Theme.Ground).Backdrop().Blocking(),
            Kit.Column(Kit.Tappable(poster).OnTap(() => onClick?.Invoke()), countdown, lHint).Spaced(60).Wide(PopupFrame.StandardWidth),
            btnClose.Pin(Anchor.TopRight, -Theme.ScreenEdge, -Theme.ScreenEdge).OnTap(Close));
    }

    public static Task<bool> Play([TextKey] string nameKey, Action? onClick) => Utils.Instantiate(() => new uTestAd(nameKey, onClick)).Answer;

    /// <summary>
    /// The close button leads here at any time. With time left it takes the base way out; at zero
    /// it goes through OnOK, which gives the answer true.
    /// </summary>
    public override void Close()
    {
        if (remaining > 0)
            base.Close();
        else
            OnOK();
    }

    protected override void OnUpdate()
    {
        // Once the countdown has ended, later frames stop here, so the change of hint and tone
        // below happens once.
        if (remaining <= 0)
            return;

        // Clamped to exactly 0, which the checks here and in Close rely on. With 2 of 5 seconds
        // left the bar stands at 0.6, and 1.2 seconds are labelled "2".
        remaining = Math.Max(0, remaining - Time.RealDelta);
        countdown.Value = 1 - remaining / Seconds;
        countdown.Label.Text = $"{MathF.Ceiling(remaining)}";
        if (remaining > 0)
            return;

        lHint.SetKey("testAd.done");
        btnClose.SetTone(Tone.Confirm);
    }
}
