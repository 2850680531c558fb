/*
 * Draws spectral columns, spikes and black magic over the grid, as the board's events report them.
 * ProcessBoard hides the spectral markers for the length of a cascade, and EndCascade shows them
 * again from the last array received. Black magic takes one of three ways, by boardState: at rest
 * the tile changes when the bolt lands, during a drag it changes at once, and during a cascade
 * nothing is shown.
 */
namespace Tessaroth.Game.Battle;

// The skills and boss actions that show on the grid itself.
public sealed partial class uBoardManager
{
    const int BlackMagicDelayMilliseconds = 300;
    const float BlackMagicFlightSeconds = 0.5f;

    /// <summary>
    /// One marker a column, made when the column first needs it and from then on only switched on
    /// and off.
    /// </summary>
    readonly Node?[] spectralInstance = new Node?[Board.xSize];

    /// <summary>The cells that have shown a spike's base in this frame.</summary>
    readonly List<Point> spikeBaseList = [];

    /// <summary>
    /// Empty until the board reports, and again after Unbind, which makes ShowSpectral do nothing.
    /// </summary>
    bool[] spectralArray = [];

    public void OnCheckSpectral(bool[] array)
    {
        spectralArray = array;
        ShowSpectral();
    }

    public void ShowSpectral()
    {
        for (var x = 0; x < spectralArray.Length; x++)
        {
            if (spectralArray[x])
                spectralInstance[x] ??= OnGrid(uRef.spectral(), GetTilePos(x, Board.ySize / 2));
            spectralInstance[x]?.Active = spectralArray[x];
        }
    }

    public void HideSpectral()
    {
        foreach (var marker in spectralInstance)
            marker?.Active = false;
    }

    public void OnSpike(int x, int y, int mobId, int pos)
    {
        AudioManager.PlaySFX(Clip.Melee, bPlayer);
        var centre = GetTilePos(x, y);
        var spike = Screen.Show(uRef.spike, centre).Scaled(orbScale);
        // From the cell to the monster's point on the road. The length is divided by orbScale
        // because the spike is itself drawn at that scale.
        var reach = GetMonsterPos((float)pos / GameCore.posEnd) - centre;
        (spike.Rotation, spike.Reach) = (Utils.RotaionDir(reach, 0), reach.Length() / orbScale);
        // Several spikes from one cell in a frame share a base; OnUpdate clears the list.
        if (spikeBaseList.Contains(new Point(x, y)))
            return;
        spikeBaseList.Add(new Point(x, y));
        Screen.Show(uRef.spikeBase, centre).Scaled(orbScale);
    }

    /// <summary>The board already holds the changed cell; the view catches up as a projectile reaches the tile.</summary>
    public void OnBlackMagic(Board.CSBlackMagic cs)
    {
        // The board knows nothing of a drag until it ends, so its cell is the tile's home, wherever the tile is now.
        var struck = tiles.OfType<Tile>().FirstOrDefault(tile => tile.x0 == cs.x && tile.y0 == cs.y);
        if (struck == null || boardState == EBoardState.InProcess)
            return;
        if (boardState == EBoardState.None)
        {
            StrikeAfterCast(struck, cs.fromBoss).Forget();
            return;
        }
        // In a drag, or while its answer is awaited, the picture changes without waiting for the
        // bolt, which is then only for show.
        ShowBlackMagic(struck, bSetSprite: false, cs.fromBoss);
        Spoil(struck, cs.fromBoss);
    }

    public void ShowBlackMagic(Tile target, bool bSetSprite, bool bFromBoss)
    {
        AudioManager.PlaySFX(Clip.GrayDrop);
        var before = epoch;
        var bolt = Screen.Show(uRef.FXBoss3Proj, BlackMagicSource(bFromBoss)).Scaled(orbScale);
        // Fixed at launch: the bolt does not follow a tile that moves during its flight.
        var landing = GetTilePos(target.x, target.y);
        bolt.TweenPosition(landing, BlackMagicFlightSeconds).OnComplete(() =>
        {
            // If a cascade or a new deal came during the flight, the tile's picture belongs to
            // another grid, so only the puff is shown.
            if (bSetSprite && epoch == before)
                Spoil(target, bFromBoss);
            Screen.Show(() => BattleFx.Puff(BattleFx.ColorOf(EAttr.dark)).Scaled(orbScale * 1.5f), landing);
            bolt.Destroy();
        });
    }

    async Task StrikeAfterCast(Tile target, bool fromBoss)
    {
        // With the 300 ms here and the flight of half a second, the tile changes about 800 ms
        // after the board did.
        if (await Pause(BlackMagicDelayMilliseconds))
            ShowBlackMagic(target, bSetSprite: true, fromBoss);
    }

    /// <summary>
    /// Changes the picture alone. A partner's magic in co-op gives a dark orb; a boss's, or an
    /// opponent's in versus, gives garbage.
    /// </summary>
    void Spoil(Tile tile, bool fromBoss) => tile.sr.Sprite = GetOrbSprite(IsCoop && !fromBoss ? EAttr.dark : EAttr.garbage);

    /// <summary>
    /// Falls back to the world's origin when the boss has no figure here or the other side lacks
    /// the card.
    /// </summary>
    Vector2 BlackMagicSource(bool fromBoss) =>
        fromBoss ? FindFigure(EMonster.boss3)?.Position ?? Vector2.Zero
        : Bound.oppBd.GetCardPos(ESkill.BlackMagic, out var slot) ? oppBm.cardIcons[slot].WorldPosition
        : Vector2.Zero;
}
