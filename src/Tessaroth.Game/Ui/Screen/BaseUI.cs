namespace Tessaroth.Game.Ui;

/// <summary>The base of every popup, dialog and screen: a show effect, a close that runs once, and the standard sounds.</summary>
public partial class BaseUI : Node
{
    const float StartScale = 0.5f, SlideDistance = 2000;

    float? restingX;

    public enum EShow { None, Popup, PopupDlg, Fade, Slide }

    public EShow showFX { get; set; }

    /// <summary>Creation only prepares the effect, and <see cref="Popup"/> is called later.</summary>
    public bool bManualPopup { get; set; }

    /// <summary>The part that <see cref="EShow.PopupDlg"/> scales.</summary>
    public Node? popupDlg { get; set; }

    public bool bPopupSound { get; set; }

    protected bool bClosing { get; private set; }

    /// <summary>Plays the show effect.</summary>
    public void Popup()
    {
        if (IsDestroyed)
            return;
        PrepareEffect();
        switch (showFX)
        {
            case EShow.Popup:
                SpringOpen(this);
                this.TweenAlpha(1, 0.5f);
                break;
            case EShow.PopupDlg:
                SpringOpen(popupDlg);
                this.TweenAlpha(1, 0.2f).SetEase(Ease.InSine);
                break;
            case EShow.Fade:
                this.TweenAlpha(1, 1);
                break;
            case EShow.Slide:
                this.TweenX(X - SlideDistance, 0.4f).SetEase(Ease.OutQuad);
                break;
        }
    }

    /// <summary>An override checks <see cref="bClosing"/>, reports its result, and then calls this.</summary>
    public virtual void Close()
    {
        if (IsDestroyed || bClosing)
            return;
        if (bPopupSound)
            PlayClick();
        bClosing = true;
        if (showFX == EShow.Fade)
            this.TweenAlpha(0, 0.5f).OnComplete(Destroy);
        else
            Destroy();
    }

    /// <summary>Closes after this many seconds, unless the screen is gone by then.</summary>
    public void Close(float delay) => CloseAfter((int)(delay * 1000)).Forget();

    public static void ShowPopup(Func<Node> template) => Utils.Instantiate(template);

    /// <summary>Hides a prompt, and shows it blinking after the delay.</summary>
    public static void BlinkText(Label text, float delay)
    {
        (text.Active, text.Color) = (false, ColorSet.alpha0);
        text.TweenColorAlpha(1, 1).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopType.Yoyo);
        Tween.After(text, delay, () => text.Active = true);
    }

    /// <summary>Hides an element, and after the delay drops it in from twice its size.</summary>
    public static Sequence PopupItem(Node element, float delay)
    {
        element.Scale = 0;
        var settle = Tween.Float(element, 2, 1, 0.7f, scale => element.Scale = scale).SetEase(Ease.OutElastic(0, 0.25f));
        return new Sequence(element).AppendInterval(delay).Append(settle);
    }

    public static void PlayClick() => AudioPlay.PlayClick();

    public static void PlaySwitch() => AudioPlay.PlaySwitch();

    public static void PlayTab() => AudioPlay.PlayTab();

    protected override void OnCreated()
    {
        if (bManualPopup)
            PrepareEffect();
        else
            Popup();
    }

    protected override void OnStarted()
    {
        if (bPopupSound)
            AudioManager.PlaySFX(Clip.Popup);
    }

    static void SpringOpen(Node? node) => node?.TweenScale(1, 0.4f).SetEase(Ease.OutElastic(0, 0.4f));

    void PrepareEffect()
    {
        switch (showFX)
        {
            case EShow.Popup:
                (Scale, Alpha) = (StartScale, 0);
                break;
            case EShow.PopupDlg:
                popupDlg?.Scale = StartScale;
                Alpha = 0;
                break;
            case EShow.Fade:
                Alpha = 0;
                break;
            case EShow.Slide:
                X = (restingX ??= X) + SlideDistance;
                break;
        }
    }

    async Task CloseAfter(int milliseconds)
    {
        if (milliseconds > 0)
            await Delay(milliseconds);
        Close();
    }
}
