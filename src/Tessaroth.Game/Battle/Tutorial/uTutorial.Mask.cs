using System.Globalization;
using static Tessaroth.Game.Battle.Tutorial;

namespace Tessaroth.Game.Battle;

// The mask is a frame around a hole in the shade. A target that is not there leaves it as it was.
public sealed partial class uTutorial
{
    const float SpotSize = 150, WholeScreen = 10_000;
    const float StandardShade = 0.8f, ThinShade = 0.25f;

    static readonly Vector2 LifeBoxSize = new(160, 45);

    /// <summary>The target may move or appear late, so the mask is placed again each frame.</summary>
    bool bUpdateMask;

    bool WaitsForDrag => tut?.type is EType.moveTile1 or EType.moveTile2;

    bool WaitsForTap =>
        tut?.type is EType.btnMask or EType.btnMaskNoAction or EType.tabBtn or EType.cardIcon or EType.rankUp or EType.setCard;

    // The second drag is the player's own to find: its way is shown, as the retry note is, only after a wrong one.
    bool IsHintDue => tut?.type == EType.moveTile1 || (tut?.type == EType.moveTile2 && pRetry.Active);

    /// <summary>The topmost node of that name that is on show: closed pages and covered screens use the same names.</summary>
    public static Node? FindRecursive(string name) => FindRecursiveArray(name).LastOrDefault(node => node.IsActiveInTree);

    public static List<Node> FindRecursiveArray(string name) => GUIManager.Current.FindRecursiveArray(name);

    public void Highlight()
    {
        if (tut is not { } step)
            return;
        bUpdateMask = true;
        switch (step.type)
        {
            case EType.btnMask or EType.btnMaskNoAction or EType.rankUp:
                Frame(btnBase = FindRecursive(step.key) as Button);
                break;
            case EType.setCard:
                iconBase = FindRecursive(step.key)?.Closest<CardIconMenu>();
                Frame(btnBase = iconBase?.button);
                break;
            case EType.tabBtn:
                Frame(tabBtnBase = FindRecursive(step.key) as KyvTabButton, sprBottomTab);
                break;
            case EType.panel:
                Frame(FindRecursive(step.key));
                break;
            case EType.cardIcon:
                Frame(iconBase = iconBase is { IsActiveInTree: true } ? iconBase : FindCardTile(step.key));
                break;
            case EType.cardIconInfo:
                Frame(FindRecursive(step.key)?.FindRecursive("Slider"));
                break;
            case EType.tile or EType.moveTile1 or EType.moveTile2 or EType.levelup:
                Frame(OwnBoard?.FindRecursive(step.key));
                break;
            case EType.lifeBox:
                if (OwnBoard?.FindRecursive(step.key) is { } lives)
                    Frame(Rect.Centered(lives.WorldBounds.Center, LifeBoxSize));
                break;
            default:
                bUpdateMask = false;
                HighlightOnce(step);
                break;
        }
    }

    void HighlightOnce(Tutorial step)
    {
        switch (step.type)
        {
            case EType.mobPos when OwnBoard is { } board:
                var spot = board.GetMonsterPos(float.Parse(step.key, CultureInfo.InvariantCulture));
                Frame(Rect.Centered(spot, new Vector2(SpotSize)));
                Tween.Float(tmMask, SpotSize, 0, 1, side => tmMask.Sized(side)).SetLoops(Tween.Forever);
                break;
            case EType.keySpawn:
                Frame(OwnBoard);
                break;
            case EType.chestResult or EType.waitRankUp:
                Frame(Rect.Centered(Vector2.Zero, new Vector2(WholeScreen)));
                break;
            default:
                tmMask.Sized(0).Hidden();
                break;
        }
    }

    CardIconMenu? FindCardTile(string key)
    {
        cardId = int.Parse(key, CultureInfo.InvariantCulture);
        var tile = FindRecursiveArray("CardIconMenu(Clone)").OfType<CardIconMenu>()
            .FirstOrDefault(it => it.IsActiveInTree && it.cardId == cardId);
        // The shade keeps the player from scrolling to it.
        if (tile?.Closest<ScrollView>() is { } list && list.WorldBounds.Intersect(tile.WorldBounds).Height < tile.Height - 1)
            list.ScrollTo(tile);
        return tile;
    }

    void Frame(Node? target, Sprite? picture = null)
    {
        if (target != null)
            Frame(target.WorldBounds, picture);
    }

    void Frame(Rect area, Sprite? picture = null)
    {
        maskPicture.Sprite = picture ?? sprButton;
        (tmMask.Position, tmMask.Size, tmMask.Active) = (cg.ToLocal(area.Center), area.Size, true);
    }

    void ResetMask(Tutorial step)
    {
        (bUpdateMask, iconBase) = (false, null);
        hand.Hide();
        // What the last step framed may be gone before this one's target is framed.
        if (step.delay > 0)
            tmMask.Active = false;
        (shade.LetsThrough, tmMask.IgnoresPointer) = (WaitsForDrag, WaitsForDrag);
        shade.SmallestHole = step.type == EType.mobPos ? SpotSize : 0;
        shade.KillTweens();
        shade.TweenAlpha(step.type == EType.spawnMob ? ThinShade : StandardShade, FadeOutSeconds);

        maskPicture.KillTweens();
        maskPicture.Color = Color.White;
        if (WaitsForOK)
            maskPicture.TweenColorAlpha(0, 0.4f).SetEase(Ease.OutQuint).SetLoops(Tween.Forever, LoopType.Yoyo);
    }

    /// <summary>The arrow plays only twice, but the hand is there for as long as the player hesitates.</summary>
    void UpdateHand()
    {
        if (isReady && WaitsForTap && tmMask.Active)
            hand.Tap(tmMask.WorldBounds);
        else if (isReady && IsHintDue && lineArrow != null && OwnBoard is { boardState: EBoardState.None } board)
            hand.Trace(lineArrow.posArray.Select(cell => board.GetTilePos(cell.x, cell.y)));
        else if (hand.Active)
            hand.Hide();
    }
}
