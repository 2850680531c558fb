namespace Tessaroth.Game.Battle;

/// <summary>One side of the battle: its tiles, cards, lives and keys, and what walks on its road. It shows a <see cref="Board"/>.</summary>
public sealed partial class uBoardManager : Node
{
    /// <summary>Changes whenever the tiles are dealt anew or begin a cascade, which ends whatever still waited to change them.</summary>
    int epoch;

    bool bTileGrayed;

    public uBattleManager Screen { get; }
    public EFaction faction { get; }

    /// <summary>The board shown; none until a core is installed.</summary>
    public Board? bd { get; private set; }

    public EBoardState boardState { get; private set; }

    /// <summary>By the cell that they show now; all null on the opponent's side of a one-move floor.</summary>
    public Tile?[,] tiles { get; private set; } = new Tile?[Board.xSize, Board.ySize];

    public List<uMonster> monsters { get; } = [];
    public List<uBoardObject> boardObjects { get; } = [];
    public int life { get; private set; }

    /// <summary>While set, no drag starts.</summary>
    public bool IsShifting { get; init; }

    public bool bPlayer => faction == EFaction.Mine;
    public bool HasTiles => bPlayer || !PlayerContext.isTowerOneKey;
    public uBoardManager oppBm => Screen.bm[bPlayer ? 1 : 0];

    static GameCore Core => GameCore.instance;
    static bool IsCoop => Core.gameInfo is { IsCoop: true };

    Board Bound => bd ?? throw new InvalidOperationException("No board has been bound to this side.");

    public void Init() => OnResetCore();

    /// <summary>Shows the installed core's board as it stands, and follows it from here on.</summary>
    public void OnResetCore()
    {
        Unbind();
        var board = bd = bPlayer ? Core.myBd : Core.oppBd;
        DealTiles(board);
        ShowLife(board.life);
        ShowKeyCount();
        foreach (var icon in cardIcons)
            icon.Init(this);
        if (Core.gameInfo is { } info)
            ShowPlayer((bPlayer ? info.player1 : info.player2).user);
        board.monsters.ForEach(OnSpawn);
        board.boList.ForEach(OnBoardObject);
        SetTileDisabled(board.keyCount <= 0);
        if (Core.gameInfo?.gameType != EGame.DeckTest)
            Subscribe(board);
        board.OnBoardChange();
    }

    /// <summary>Stops following the board, and takes down what was on its road.</summary>
    public void Unbind()
    {
        epoch++;
        if (bd != null)
            Unsubscribe(bd);
        foreach (var icon in cardIcons)
            icon.Unbind();
        foreach (var view in monsters.Concat<Node>(boardObjects).ToArray())
            view.Destroy();
        spectralArray = [];
        HideSpectral();
    }

    public void SetTileDisabled(bool bDisabled)
    {
        bTileGrayed = bDisabled;
        foreach (var tile in tiles)
            tile?.SetAlpha(bDisabled);
    }

    public Sprite? GetOrbSprite(EAttr a) => a is >= EAttr.fire and <= EAttr.stone ? orbSprite[(int)a] : null;

    /// <summary>The attribute that a tile's picture stands for.</summary>
    public EAttr AttrOf(Sprite? picture) => (EAttr)Array.IndexOf(orbSprite, picture);

    // Not left to OnStarted: the controller starts before its children, and may install a core at once.
    protected override void OnCreated()
    {
        GameCore.OnReset += OnResetCore;
        if (!bPlayer)
            Comm.onEmoji += ShowEmoji;
        MeasureGeometry();
    }

    protected override void OnUpdate()
    {
        // New tiles fall in from beyond the edge; at other times a lifted or swinging tile may stick out over it.
        Mask.ClipsChildren = boardState == EBoardState.InProcess;
        if (bd == null || Core.gameEnd)
            return;
        flow.Active = bd.oppBd.CardWith(ESkill.Flow)?.silenceEndTick.ToSec() < Screen.gameTime;
        spikeBaseList.Clear();
        if (IsAITurn)
            PlayAITurn().Forget();
        if (bPlayer)
            EndOverdueDrag();
        // Also while its last drag is still cascading, or the next one would show late and all at once.
        else if (PlayerContext.oppDragList.Count > 0)
            ProcessRemoteDrag();
    }

    protected override void OnDestroyed()
    {
        GameCore.OnReset -= OnResetCore;
        Comm.onEmoji -= ShowEmoji;
        Unbind();
    }

    void DealTiles(Board board)
    {
        (boardState, AIStage, dragTile) = (EBoardState.None, EAIStage.WaitKey, null);
        Mask.DestroyChildren();
        Array.Clear(tiles);
        if (!HasTiles)
            return;
        for (var x = 0; x < Board.xSize; x++)
        {
            for (var y = 0; y < Board.ySize; y++)
                tiles[x, y] = Mask.Add(new Tile(this, x, y).Scaled(orbScale));
        }
        ShowGrid(board.board);
    }

    /// <summary>Puts every tile on its cell, which becomes its home, with the picture that the grid has there.</summary>
    void ShowGrid(EAttr[,] grid)
    {
        foreach (var tile in tiles)
            tile?.Settle(GetOrbSprite(grid[tile.x, tile.y]));
        GroupTilesByPicture();
    }

    /// <summary>
    /// Draws tiles of one picture one after another, which costs the screen one draw for each picture instead of one a tile.
    /// Tiles at rest do not overlap, and falling ones hardly, so the order shows nowhere else.
    /// </summary>
    public void GroupTilesByPicture()
    {
        var place = 0;
        for (var attr = EAttr.none; attr <= EAttr.empty; attr++)
        {
            foreach (var tile in tiles)
            {
                if (tile != null && AttrOf(tile.sr.Sprite) == attr)
                    tile.SiblingIndex = place++;
            }
        }
    }

    void ShowPlayer(User user)
    {
        userIcon.user = user;
        (lUserName.Text, lClanName.Text) = (user.name, user.clanName);
        lClanName.Active = user.clanName.Length > 0;
    }

    /// <returns>False when the tiles have been dealt anew, begun another cascade, or gone meanwhile.</returns>
    async Task<bool> Pause(int milliseconds)
    {
        var before = epoch;
        await Wait.Milliseconds(milliseconds);
        return epoch == before;
    }
}
