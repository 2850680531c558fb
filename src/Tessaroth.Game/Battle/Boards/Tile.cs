namespace Tessaroth.Game.Battle;

/// <summary>The view of one tile. It keeps its identity through a drag; in a cascade it only takes other pictures.</summary>
public sealed class Tile : Node
{
    public const float NaturalSize = 180;
    public const float SlideSeconds = 0.1f;

    const float LiftedScale = 1.5f, LiftedAlpha = 0.5f, HaloSize = 360;
    const float FadeSeconds = 0.5f;
    const int OutOfKeySeconds = 2;

    static readonly Color Dimmed = new(0.5f, 0.5f, 0.5f);

    readonly uBoardManager bm;
    readonly Sprite? halo = Resources.Sprite("Battle/Fx/glow");
    Tween? motion;

    public Tile(uBoardManager bm, int x, int y)
    {
        (this.bm, this.x, this.y, x0, y0) = (bm, x, y, x, y);
        this.Sized(NaturalSize).Blocking().Add(sr);
    }

    public Image sr { get; } = new Image().Sized(NaturalSize * 0.96f);

    /// <summary>With <see cref="y"/>, the cell that it shows now.</summary>
    public int x { get; set; }

    public int y { get; set; }

    /// <summary>With <see cref="y0"/>, its home: the cell that it had before the present drag.</summary>
    public int x0 { get; private set; }

    public int y0 { get; private set; }

    public Point Cell => new(x, y);

    Vector2 CellCentre => bm.GetTilePos(x, y);

    public void SetAlpha(bool bDisabled) => sr.Color = bDisabled ? Dimmed : Color.White;

    /// <summary>Makes its cell its home, and takes this picture.</summary>
    public void Adopt(Sprite? picture) => (x0, y0, sr.Sprite) = (x, y, picture);

    /// <summary>As <see cref="Adopt"/>, and comes to rest there at once.</summary>
    public void Settle(Sprite? picture)
    {
        Adopt(picture);
        Reappear();
        SnapToCell();
    }

    public void SnapToCell() => PlaceAt(CellCentre);

    public void PlaceAt(Vector2 world)
    {
        motion?.Kill();
        WorldPosition = world;
    }

    public void SlideTo(Vector2 world)
    {
        motion?.Kill();
        motion = this.TweenWorldPosition(world, SlideSeconds);
    }

    /// <summary>Swings clockwise through half a circle to a new place, staying upright.</summary>
    public void MoveTo(float duration, Vector2 pos1)
    {
        motion?.Kill();
        var middle = (WorldPosition + pos1) / 2;
        var arm = WorldPosition - middle;
        motion = Tween.Float(this, 0, -MathF.PI, duration,
            angle => WorldPosition = middle + Vector2.Transform(arm, Matrix3x2.CreateRotation(angle)));
    }

    /// <summary>Falls onto its cell from a point above it.</summary>
    public void FallFrom(Vector2 world, float seconds)
    {
        PlaceAt(world);
        motion = this.TweenWorldPosition(CellCentre, seconds).SetEase(Ease.InQuad).OnComplete(Squash);
    }

    public void Lift()
    {
        Reappear();
        (Scale, sr.Alpha) = (bm.orbScale * LiftedScale, LiftedAlpha);
        BringToFront();
    }

    public void PutDown() => (Scale, sr.Alpha) = (bm.orbScale, 1);

    /// <summary>Flashes, swells and fades away.</summary>
    public void Burst()
    {
        Reappear();
        Tween.Float(sr, 0, 1, FadeSeconds, t => (sr.Alpha, sr.Flash, sr.Scale) = (1 - t, 0.9f * (1 - t), 1 + 0.25f * t));
    }

    public void Reappear()
    {
        sr.KillTweens();
        (sr.Alpha, sr.Flash, sr.Scale) = (1, 0, 1);
    }

    // A lifted tile is see-through; the halo keeps it from getting lost among the others.
    protected override void OnDraw(Painter painter)
    {
        if (bm.boardState != EBoardState.Drag || bm.dragTile != this || halo == null || sr.Sprite is not { } picture)
            return;
        var color = BattleFx.ColorOf(bm.AttrOf(picture));
        painter.Stamp(halo, Vector2.Zero, HaloSize * (1 + 0.05f * MathF.Sin(Time.Now * 9)), HaloSize, 0, color);
        painter.Stamp(picture, Vector2.Zero, sr.Width, sr.Width, 0, color.WithAlpha(LiftedAlpha));
    }

    protected override void OnPointerDown(PointerEvent pointer)
    {
        if (GameCore.instance.gameEnd)
            return;
        if (Tutorial.bInTutorial && Tutorial.GetCurrent()?.type is Tutorial.EType.moveTile1 or Tutorial.EType.moveTile2)
        {
            if (!bm.bPlayer)
                return;
            bm.DragStart(this);
            Tutorial.tutorialInstance?.HideArrow();
        }
        else if (bm.bd?.keyCount <= 0)
        {
            GUIManager.ShowToast("outOfKey".ToLocal(), OutOfKeySeconds, bShowMiddle: true);
        }
        else if (sr.Sprite != null && bm is { bPlayer: true, IsShifting: false, Screen.DisableDrag: false })
        {
            bm.DragStart(this);
        }
    }

    protected override void OnPointerMove(PointerEvent pointer)
    {
        if (bm is { bPlayer: true, boardState: EBoardState.Drag })
            bm.DragMove(pointer.Position);
    }

    protected override void OnPointerUp(PointerEvent pointer)
    {
        if (bm.bPlayer)
            bm.DragEnd().Forget();
    }

    void Squash() => sr.TweenScale(Vector2.One, 0.25f).From(new Vector2(1.1f, 0.86f)).SetEase(Ease.OutBack);
}
