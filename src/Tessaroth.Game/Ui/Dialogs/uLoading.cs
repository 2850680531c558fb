namespace Tessaroth.Game.Ui;

/// <summary>Blocks input while requests are under way, and shows itself if they take long. Nested requests share one overlay.</summary>
public sealed class uLoading : BaseUI
{
    const float SecondsUnseen = 2;
    const int DotCycle = 4;

    readonly LocalLabel text = Kit.Heading();
    float time;

    public uLoading()
    {
        bManualPopup = true;
        AsOverlay(EShow.PopupDlg, popupDlg = Kit.Column(Kit.Spinner(180), text).Aligned(Align.Center).Spaced(Theme.WideGap));
    }

    public static uLoading? instance { get; private set; }

    public static int refCount { get; private set; }

    /// <summary>To be matched by exactly one <see cref="Hide"/>.</summary>
    public static void Show()
    {
        // Not only for the first request: the overlay of an earlier one may have gone with its scene.
        if (instance == null)
            Utils.Instantiate(uRef.Loading);
        refCount++;
    }

    /// <summary>Closes the overlay when the last request ends. The back key may have closed it sooner.</summary>
    public static void Hide()
    {
        refCount = Math.Max(0, refCount - 1);
        if (refCount > 0 || instance == null)
            return;
        instance.Close();
        instance = null;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
    }

    protected override void OnStarted() => Tween.After(this, SecondsUnseen, Popup);

    protected override void OnUpdate()
    {
        time += Time.Delta;
        text.Text = "loading".ToLocal() + new string('.', (int)time % DotCycle);
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }
}
