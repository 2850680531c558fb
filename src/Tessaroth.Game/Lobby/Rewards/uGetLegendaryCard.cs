/*
 * Runs the reveal as one sequence: the silhouette fades in while the rays grow, ShowInColor fires,
 * and the white screen fades out. A tap before the prompt appears ends the sequence early unless
 * bFirst is set, and a tap once it is active closes the popup. cardId, bFirst and onDestroy are
 * set by the caller beforehand.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>The reveal of a card that the player did not own: its silhouette, a flash, and the card in its colours.</summary>
public sealed partial class uGetLegendaryCard : BaseUI
{
    const float SilhouetteSeconds = 2, FlashSeconds = 2;

    Sequence? seq;

    public int cardId { get; set; }

    /// <summary>The reveal cannot be skipped.</summary>
    public bool bFirst { get; set; }

    public Callback? onDestroy { get; set; }

    public void OnClick()
    {
        if (lTabToContinue.Active)
        {
            Close();
        }
        else if (!bFirst)
        {
            seq?.Kill(complete: true);
            lTabToContinue.Active = true;
        }
    }

    public override void Close()
    {
        lTabToContinue.KillTweens();
        seq?.Kill();
        base.Close();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        AudioManager.PlaySFX(Clip.CardGetLegendary);
        ShowSilhouette();
        // 2 + 2 = 4 seconds, the same length as the sequence below.
        BlinkText(lTabToContinue, SilhouetteSeconds + FlashSeconds);
        seq = new Sequence(this)
            .Append(cardIllust.iIllust.TweenColorAlpha(1, SilhouetteSeconds).SetEase(Ease.InCubic))
            .Join(rays.TweenScale(1, SilhouetteSeconds).From(0.2f).SetEase(Ease.InQuad))
            .AppendCallback(ShowInColor)
            .Append(iScreen.TweenAlpha(0, FlashSeconds));
        Utils.FirebaseScreenName("GetLegendaryCard");
    }

    protected override void OnDestroyed() => onDestroy?.Invoke(true);
}
