namespace Tessaroth.Game.Battle;

/// <summary>The controller of a battle scene: it starts the battle, feeds it time, and keeps the clock that all its views read.</summary>
public sealed partial class uBattleManager : Node
{
    const int FrameRate = 60;
    const int BackgroundCount = 4;
    const int WaitShownAfterSeconds = 6, WaitCountdownSeconds = 20;

    double lastRealTime;
    bool bFirstFrame = true;
    bool bStartWait;
    int stStart;

    public static uBattleManager? instance { get; private set; }

    public EGame mapGame { get; }

    /// <summary>The own side, then the opponent's.</summary>
    public uBoardManager[] bm { get; }

    /// <summary>The own board, then the opponent's; empty until a core is bound.</summary>
    public Board[] bd { get; private set; } = [];

    public bool bInGame { get; set; } = true;

    /// <summary>A core has been bound. Until then <see cref="GameCore.instance"/> is still the last battle's.</summary>
    public bool bStarted { get; set; }

    /// <summary>The battle clock, in seconds.</summary>
    public float gameTime { get; private set; }

    public int gameTick => gameTime.ToTick();
    public float lastTime { get; private set; }
    public float elapsed { get; private set; }

    /// <summary>Where the latest monster died; rubies start there.</summary>
    public Vector2 lastKillPos { get; set; }

    /// <summary>Set while the emoji picker is open.</summary>
    public bool DisableDrag { get; set; }

    static GameCore Core => GameCore.instance;
    static int Now => (int)QarnDateTime.NowSecTime;

    /// <summary>Binds the screen to the core that has just been installed.</summary>
    public void SetCore()
    {
        bd = [Core.myBd, Core.oppBd];
        PlayerContext.oppDragList.Clear();
        Core.OnStateChange += OnStateChange;
        Core.OnGameEndReady += OnBattleEndReady;
        bStarted = true;
        SetState(Core.state);
        gameTime = lastTime = Core.gameTick.ToSec();
    }

    public void OnOhterLeave() => (offline.Active, lOffline.Text) = (true, "offline".ToLocal());

    public void OnOtherReenter() => offline.Active = false;

    protected override void OnCreated()
    {
        instance = this;
        Time.TargetFrameRate = FrameRate;
    }

    protected override void OnStarted()
    {
        var isCoop = mapGame == EGame.Coop;
        AudioManager.PlayMusic(isCoop ? uAudioRef.bgmCoop : uAudioRef.bgmBattle);
        var rank = PlayerContext.player.arenaRank;
        bg.Scenery = Utils.GetMapSprite(mapGame, (rank + (isCoop ? 1 : -1)) % BackgroundCount);
        GameCore.OnReset += SetCore;
        StartBattle();
        Resources.PreloadSprites("byName/Monster");
        Resources.PreloadSprites("Battle/Fx");
        Device.KeepAwake(true);
        stStart = Now;
        Utils.FirebaseScreenView("Game", isCoop ? "Coop" : "Battle");
        if (PlayerContext.isTowerOneKey)
            ShowTowerGoal();
    }

    protected override void OnUpdate()
    {
        // The battle's figures, plates and effects draw from its clock and state: while it runs, every frame is due.
        MarkDrawingChanged();
        if (!bStarted || Core.freezeCore)
        {
            if (!bStarted || !Core.bGameStarted)
                ShowWaiting();
            return;
        }
        if (bStartWait)
            offline.Active = bStartWait = false;
        if (bFirstFrame)
        {
            bFirstFrame = false;
            return;
        }
        DamageTextManager.RemoveExpired(gameTime);
        if (Core.gameInfo is not { } info)
            return;
        AdvanceClock();
        if (bInGame)
            UpdateHud(info);
    }

    protected override void OnDestroyed()
    {
        Core.OnStateChange -= OnStateChange;
        Core.OnGameEndReady -= OnBattleEndReady;
        GameCore.OnReset -= SetCore;
        DamageTextManager.list.Clear();
        Device.KeepAwake(false);
        instance = null;
    }

    void StartBattle()
    {
        if (Tutorial.bInTutorial)
        {
            GUIManager.Current.tutorialBase.AddChild(uRef.Tutorial);
        }
        else if (!PlayerContext.bWithServer)
        {
            if (GameCore.coreToLoad == null)
                return;
            GameCore.Reset();
            Core.StartGame();
        }
        else if (PlayerContext.isClientOnly)
        {
            StartClientOnlyBattle();
        }
        else
        {
            Comm.ReqBattleRoomEnter().Forget();
        }
    }

    // Never clamped: after a freeze or a stall this phone must reach the same tick as the other one.
    void AdvanceClock()
    {
        elapsed = lastRealTime == 0 ? 0 : (float)(Time.Real - lastRealTime) * Time.Scale;
        lastRealTime = Time.Real;
        Core.Update(elapsed);
        lastTime = gameTime;
        gameTime += elapsed;
    }

    void ShowWaiting()
    {
        if (Now - stStart < WaitShownAfterSeconds)
            return;
        offline.Active = bStartWait = true;
        var remaining = stStart + WaitCountdownSeconds - Now;
        lOffline.Text = "waitOpponent".ToLocal() + (remaining > 0 ? $" {remaining}{"sec".ToLocal()}" : "");
    }
}
