using static Tessaroth.Game.Battle.Tutorial;

namespace Tessaroth.Game.Battle;

/// <summary>The overlay that plays the tutorial's script: it says a step's line, frames its target and waits for the player.</summary>
public sealed partial class uTutorial : Node
{
    const float FadeOutSeconds = 0.3f;

    /// <summary>The step being played.</summary>
    Tutorial? tut;

    /// <summary>The step's delay is over, and it takes the player's answer.</summary>
    bool isReady;

    /// <summary>The seconds spent in the step.</summary>
    public float tutTime { get; private set; }

    public static uTutorial? instance { get; private set; }

    /// <summary>
    /// How much of the lobby's top right the skip button takes, which the currency bar leaves free for it; none once the tutorial
    /// is over.
    /// </summary>
    public static float SkipRoom => instance is { IsDestroyed: false, btnSkip.IsActiveInTree: true } shown ? shown.btnSkip.Width + 2 * Theme.Gap : 0;

    /// <summary>The question whether to skip the tutorial is open.</summary>
    public bool isShowSkip { get; private set; }

    bool WaitsForOK => tut?.type is EType.btnOK or EType.mobPos or EType.panel or EType.tile or EType.spawnMob
        or EType.cardIconInfo or EType.lifeBox or EType.levelup;

    public static string GetText(int key) => $"tutorial2Text{key}".ToLocal();

    public void Advance()
    {
        if (IsDestroyed)
            return;
        btnOK.Active = btnOK2.Active = false;
        tutTime = 0;
        if (tut?.type == EType.mobPos)
        {
            tmMask.KillTweens();
            tmMask.Sized(SpotSize);
        }
        Tutorial.Advance();
        PlayTutorial().Forget();
    }

    public void OnClickOK()
    {
        if (isReady && WaitsForOK)
            Advance();
    }

    /// <summary>A tap beside the target, which the shade swallows.</summary>
    public static void OnClickScreen() { }

    public async Task OnClickSkip()
    {
        isShowSkip = true;
        if (await GUIManager.ShowOKCancelDialog("qSkipTutorial".ToLocal()))
            QuitTutorial();
        isShowSkip = false;
    }

    public void QuitTutorial()
    {
        Active = false;
        Tutorial.QuitTutorial().Forget();
        Destroy();
    }

    protected override void OnCreated()
    {
        instance = this;
        // In the practice battle the corner holds the opponent's keys, so the button stands beside the opponent's cards.
        if (Scenes.ActiveName == SceneNames.GameNormal)
            btnSkip.Pin(Anchor.Right, -Theme.Gap, SideLayout.Opponent.CardsY);
        else
            btnSkip.Y -= Math.Max(0, Display.PixelSize.Y - Utils.GetAdjustedSafeArea().Height);
    }

    protected override void OnStarted()
    {
        SetUpGuest();
        tutorialInstance = this;
        if (Scenes.ActiveName == SceneNames.GameNormal)
        {
            TutorialBattle();
            GameCore.instance.myBd.keyCount = 1;
        }
        cg.Alpha = 0;
        tut = GetCurrent();
        // The practice battle is played without an overlay, so the one in the lobby moves on from it.
        if (tut?.type == EType.testGame)
            Advance();
        else
            PlayTutorial().Forget();
    }

    protected override void OnUpdate()
    {
        tutTime += Time.Delta;
        if (bUpdateMask)
            Highlight();
        UpdateHand();
    }

    protected override void OnDestroyed()
    {
        GameCore.instance.myBd.onKeyCountChange -= OnKeyCountChange;
        if (instance == this)
            instance = null;
    }

    async Task PlayTutorial()
    {
        isReady = false;
        if ((tut = GetCurrent()) is not { } step)
        {
            QuitTutorial();
            Analytics.LogEvent(Analytics.EventTutorialComplete);
            return;
        }

        ResetMask(step);
        btnOK.Active = btnOK2.Active = WaitsForOK;
        ShowDialog(step);
        FadeIn();
        if (step.delay > 0)
            await Delay(step.delay);
        if (tut != step)
            return;

        isReady = true;
        Highlight();
        Act(step);
    }

    void FadeIn()
    {
        cg.KillTweens(complete: true);
        cg.TweenAlpha(1, 0.2f).SetEase(Ease.InSine);
    }

    void ShowDialog(Tutorial step)
    {
        dlg.Active = dlg2.Active = pRetry.Active = false;
        if (step.textKey == 0)
            return;

        var (dialog, pages, label) = step.imageId < PagesPerDialog ? (dlg, page, text) : (dlg2, page2, text2);
        pages.selectedIndex = dialog == dlg ? step.imageId : step.imageId - PagesPerDialog;
        label.Text = GetText(step.textKey);
        dialog.KillTweens(complete: true);
        (dialog.Active, dialog.Y) = (true, step.posY);
        dialog.TweenScale(1, 0.4f).From(0.5f).SetEase(Ease.OutElastic(0, 0.4f));
        AudioManager.PlaySFX(Clip.Popup);
    }

    void Act(Tutorial step)
    {
        switch (step.type)
        {
            case EType.loadScene:
                Scenes.Load(step.key);
                Tutorial.Advance();
                Destroy();
                break;
            case EType.keySpawn:
                SendKeyMonsters();
                break;
            case EType.moveTile1:
                CreateArrow(posArray1, row: 4, paused: false);
                break;
            case EType.moveTile2:
                CreateArrow(posArray2, row: 2, paused: true);
                break;
            case EType.spawnMob:
                Spawn(EMonster.normal, 0);
                break;
            case EType.testGame:
                TutorialBattle2();
                Destroy();
                break;
            case EType.chestResult:
                SetChestResult();
                break;
        }
    }
}
