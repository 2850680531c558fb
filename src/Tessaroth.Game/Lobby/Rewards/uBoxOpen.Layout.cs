/*
 * Animates the chest in three steps. ShowClosedChest drops it in and lets it rattle harder until
 * the delay is over, OpenLid swaps the closed picture for the open one, and MakeWayForRewards
 * shrinks it and moves it down, clear of the rewards.
 */
namespace Tessaroth.Game.Lobby;

public sealed partial class uBoxOpen
{
    const float ChestSize = 760, DropSeconds = 0.3f, RattleDegrees = 9, RattlesPerSecond = 7;

    readonly Image iBox = Kit.Picture(ChestSize), iBoxOpen = Kit.Picture(ChestSize).Hidden();
    readonly Node ps = Kit.Sparkles(Theme.Gold, 1000);
    readonly Image light = Kit.Picture(1900).At(0, 0).Turning();
    readonly Node chest;

    public uBoxOpen() =>
        AsOverlay(EShow.PopupDlg, chest = new Node(light, iBox, iBoxOpen, ps).At(0, 0)).Styled(Theme.Curtain).OnTap(OnClick);

    void ShowClosedChest()
    {
        (iBox.Sprite, iBoxOpen.Sprite) = (Utils.GetChestSprite(boxId), Utils.GetChestSprite(boxId, open: true));
        light.Sprite = Resources.Sprite(IsLegendary ? "Battle/Fx/boxOpenLegendary" : "Battle/Fx/boxOpen");
        light.TweenScale(0.65f, delay).From(0.2f);
        iBox.TweenY(0, DropSeconds).From(700).SetEase(Ease.OutBack);
        // The rattle waits for the landing and fills the rest of the delay: with a delay of 1 it
        // starts at 0.3 s and lasts 0.7 s. The delay must therefore be longer than DropSeconds.
        Tween.Float(iBox, 0, 1, delay - DropSeconds, Rattle).SetEase(Ease.Linear).SetDelay(DropSeconds);
    }

    /// <param name="strain">From 0 when the chest has landed to 1 when it opens.</param>
    void Rattle(float strain)
    {
        // Makes delay * 7 swings in all, 7 for a delay of 1 and 14 for 2, while their width grows
        // from 0 to 9 degrees.
        iBox.Rotation = RattleDegrees * strain * MathF.Sin(strain * delay * RattlesPerSecond * MathF.Tau);
        iBox.ScaleXY = new Vector2(1 + 0.12f * strain, 1 - 0.1f * strain);
        // The fourth power holds the flash back until the end: about 0.04 at half strain, 0.7 at
        // full.
        iBox.Flash = 0.7f * MathF.Pow(strain, 4);
    }

    void OpenLid()
    {
        // The timer calls this and then OnClick calls it again, so the second call must not replay
        // the opening.
        if (iBoxOpen.Active)
            return;
        (iBox.Active, iBoxOpen.Active) = (false, true);
        iBoxOpen.TweenScale(Vector2.One, 0.6f).From(new Vector2(0.8f, 1.35f)).SetEase(Ease.OutElastic());
        light.TweenScale(1, 0.3f);
        chest.Add(Kit.Burst(Theme.Gold, 800));
        if (IsLegendary)
            chest.Add(Kit.Confetti());
    }

    void MakeWayForRewards()
    {
        chest.TweenY(-770, 0.4f);
        chest.TweenScale(0.52f, 0.4f);
        light.TweenAlpha(0, 0.4f);
    }
}
