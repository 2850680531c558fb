/*
 * Shows one tip at rest in text and uses text2 for the one coming in. Slide loads text2 off to one
 * side, a tween moves both labels together, and EndSlide copies the new tip back into text and
 * hides text2. inTransition is set for that time, so that further taps do nothing.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>A strip that shows one tip, and slides to the one before or after it.</summary>
public sealed partial class uTip : Column
{
    const float SlideDistance = 1200;

    public float transitionTime { get; set; } = 0.5f;

    public bool inTransition { get; private set; }

    public int id { get; private set; }

    public void Left() => Slide(-1);

    public void Right() => Slide(1);

    protected override void OnStarted()
    {
        id = Random.Shared.Next(Math.Max(0, Tip.getTipCount() - 1));
        ShowTip(text);
    }

    void Slide(int step)
    {
        if (inTransition || Tip.getTipCount() is not (> 0 and var count))
            return;
        inTransition = true;
        // Wraps at both ends: with 10 tips, Left from 0 gives (0 - 1 + 10) % 10 = 9.
        id = (id + step + count) % count;
        ShowTip(text2);
        Place(step * SlideDistance);
        text2.Active = true;
        Tween.Float(this, step * SlideDistance, 0, transitionTime, Place).OnComplete(EndSlide);

        // For a step of 1, text2 runs from 1200 to 0 while text runs from 0 to -1200; a step of -1
        // mirrors this.
        void Place(float x) => (text2.X, text.X) = (MathF.Round(x), MathF.Round(x) - step * SlideDistance);
    }

    void ShowTip(Label label) => (label.Text, lPage.Text) = (Tip.getTip(id), $"{id + 1}/{Tip.getTipCount()}");

    /// <summary>
    /// text takes over the same words at the same place, so the change of labels is not seen.
    /// </summary>
    void EndSlide() => (text.Text, text.X, text2.Active, inTransition) = (text2.Text, 0, false, false);
}
