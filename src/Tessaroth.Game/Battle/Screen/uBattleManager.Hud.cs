/*
 * Keeps the wave caption, boss icon, timer and ruby counter in step with the core. SetState reacts
 * to a phase change, while UpdateHud refreshes the caption and timer and compares with shownWave,
 * namedBoss and shownSeconds, so that their text is rewritten only on a change. Rubies go another
 * way: ChangeRubyCount starts the flights, and each one calls SetRubyCount when it lands.
 */
namespace Tessaroth.Game.Battle;

public sealed partial class uBattleManager
{
    const int MostFlyingRubies = 30;
    const int RubyScatter = 50;
    const int HurrySeconds = 10;

    int rubyCount;
    int shownWave;
    int shownSeconds = -1;
    EMonster namedBoss = EMonster.none;

    static string WaveCaption => $"Wave {Core.waveIdx}";
    /// <summary>
    /// Counts from boss1 as 0; a kind that comes before boss1 gives a negative index, for which
    /// ShowNextBoss leaves the picture alone.
    /// </summary>
    static int NextBossIndex => Core.nextBoss - EMonster.boss1;

    public void OnStateChange(EGameState state) => SetState(state);

    /// <summary>Announces a phase. The core's own <c>state</c> may still be the old one.</summary>
    public void SetState(EGameState state)
    {
        // In the tutorial only a testGame step lets announcements through; with no current step
        // they are dropped too.
        if (isCatchingUp || Tutorial.bInTutorial && Tutorial.GetCurrent()?.type != Tutorial.EType.testGame)
            return;
        ShowNextBoss(state);
        if (state == EGameState.ReadyWave && !PlayerContext.isTowerOneKey)
            AnnounceWave();
        if (state is EGameState.ReadyWave or EGameState.ReadyBoss && Core.gameInfo is { IsCoop: true })
            ChangeRubyCount();
    }

    /// <summary>Flies the newly earned rubies into their counter.</summary>
    public void ChangeRubyCount()
    {
        // With 45 new rubies 30 fly, yet the first to land already sets the full count, because
        // SetRubyCount copies the core's total.
        for (var i = 0; i < Math.Min(Core.rubyEarned - rubyCount, MostFlyingRubies); i++)
            FlyRuby(delay: i * 0.02f);
    }

    public void SetRubyCount()
    {
        rubyCount = Core.rubyEarned;
        lRubyCount.Text = $"x{rubyCount}";
    }

    void ShowNextBoss(EGameState state)
    {
        if (NextBossIndex >= 0)
            iBoss.Sprite = Utils.GetBossSprite(NextBossIndex);
        // Other phases leave the icon shown or hidden as it was.
        if (state is EGameState.Wave or EGameState.ReadyWave)
            iBoss.Active = state == EGameState.Wave;
    }

    void AnnounceWave()
    {
        if (Core.gameInfo is { IsCoop: true })
        {
            var banner = Utils.Instantiate(uRef.WaveInfo);
            banner.text.Text = WaveCaption;
            banner.Close(1);
        }
        else if (Core.gameInfo?.gameType != EGame.DeckTest)
        {
            Utils.Instantiate(pfBossSelect).nextBoss = Core.nextBoss;
        }
    }

    void UpdateHud(GameInfo info)
    {
        if (Core.state is EGameState.ReadyBoss or EGameState.Boss)
            NameBoss();
        else
            NameWave();
        lTimer.Active = Core.state == EGameState.Wave && info.IsVersus;
        if (lTimer.Active)
            ShowSecondsLeft((int)((Core.stateStartTick + GameCore.durBattleWaveTick).ToSec() - gameTime));
    }

    void NameWave()
    {
        if (shownWave != Core.waveIdx)
            (lWave.Text, shownWave, namedBoss) = (WaveCaption, Core.waveIdx, EMonster.none);
    }

    /// <summary>
    /// Resetting shownWave here, and namedBoss in NameWave, makes each caption be written afresh
    /// after the other has replaced it.
    /// </summary>
    void NameBoss()
    {
        if (namedBoss == Core.nextBoss)
            return;
        (lWave.Text, shownWave, namedBoss) = ($"boss{NextBossIndex}".ToLocal(), 0, Core.nextBoss);
        waveBar.TweenPunch(0.2f, 0.5f);
    }

    void ShowSecondsLeft(int seconds)
    {
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        lTimer.Text = Utils.remainTimeToStrColon(seconds);
        lTimer.Color = seconds < HurrySeconds ? Theme.Bad : Theme.Gold;
        // The early return above lets this run once for each new second, not on every update.
        if (seconds < HurrySeconds)
            iBoss.TweenScale(1, 0.4f).From(1.3f);
    }

    void ShowTowerGoal()
    {
        (pTowerCondition.Active, waveBar.Active) = (true, false);
        lTowerCondition.Text = TowerManager.GetConditionString();
    }

    void FlyRuby(float delay)
    {
        var ruby = Show(pfRuby, lastKillPos).Scaled(0.1f).Colored(ColorSet.alpha0);
        var scatter = new Vector2(Utils.randomIn(-RubyScatter, RubyScatter), Utils.randomIn(-RubyScatter, RubyScatter));
        // After its delay a ruby takes 0.5 seconds to appear and scatter, then 1 second to reach
        // the counter; Join runs a tween alongside the one appended before it.
        new Sequence(ruby)
            .AppendInterval(delay)
            .Append(ruby.TweenScale(1, 0.5f))
            .Join(ruby.TweenColorAlpha(1, 0.5f).SetEase(Ease.InQuad))
            .Join(ruby.TweenPosition(lastKillPos + scatter, 0.5f))
            .Append(ruby.TweenPosition(rubyCounter.WorldPosition, 1))
            .Join(ruby.TweenColorAlpha(0, 1).SetEase(Ease.InQuad))
            .AppendCallback(SetRubyCount)
            .AppendCallback(ruby.Destroy);
    }
}
