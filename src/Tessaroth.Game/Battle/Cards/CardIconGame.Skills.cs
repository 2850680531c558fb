/*
 * Turns the battle events of the bound card into shots, thrown figures, a falling level and a
 * laser beam. Init subscribes most of these handlers to the card's events, and Unbind removes
 * them. OnShot also restarts the clock that Shade dims the background by. The beam lasts across
 * frames: SetLaser starts it, UpdateLaser checks it in each update of a bound card, and StopLaser
 * ends it together with its sound.
 */
namespace Tessaroth.Game.Battle;

public sealed partial class CardIconGame
{
    const float LevelDownFlightSeconds = 0.3f, LevelDownHitSeconds = 0.2f;

    Laser? laser_instance;

    /// <param name="pos">The share of the path at which a shot at the ground lands; negative for a shot at a monster.</param>
    public void OnShot(float pos, int tick)
    {
        if (bm == null || ca == null)
            return;
        if (ca.card.skill == ESkill.Flood)
        {
            AudioManager.PlayFlood(bm.bPlayer);
            bm.Screen.Show(uRef.floodFX, bm.GetMonsterPos(1)).Scaled(bm.FigureScale).bm = bm;
        }
        (sinceShot, cooldown) = (0, Math.Max(ca.lastIntervalTick, 1).ToSec());
        if (pos < 0)
            return;
        // Ticks already gone since the shot are taken off its flight, so one handled 3 ticks late
        // flies for tofTick - 3 and still lands on time.
        var flight = CardAttack.tofTick - (GameCore.instance.gameTick - tick);
        var shot = bm.Screen.Show(uRef.projectile[(int)ca.card.attr], WorldPosition).Scaled(bm.FigureScale);
        shot.FlyTo(bm.GetMonsterPos(pos), flight.ToSec());
    }

    public void OnSkill(ESkill skill)
    {
        if (skill == ESkill.Spawn && bm != null)
            Throw(EMonster.oppSend, bm.oppBm, seconds: 0.5f);
    }

    public void OnBlacksmith()
    {
        if (bm != null)
            Throw(EMonster.key, bm, seconds: 0.2f);
    }

    public void OnLevelDown()
    {
        if (bm?.FindFigure(EMonster.boss4) is { } boss)
        {
            var spell = bm.Screen.Show(uRef.FXBoss2Proj, boss.AimPoint).Scaled(bm.FigureScale);
            spell.TweenPosition(WorldPosition, LevelDownFlightSeconds).OnComplete(spell.Destroy);
        }
        // OnLevelUp has already stored the lower level but left the old text standing. The
        // callback reads the field only after 0.3 + 0.2 = 0.5 seconds, so it writes whatever level
        // holds by then.
        new Sequence(this)
            .AppendInterval(LevelDownFlightSeconds)
            .AppendCallback(() => Add(uRef.FXBoss4Hit().Scaled(EffectScale).At(0, side * 0.2f)))
            .AppendInterval(LevelDownHitSeconds)
            .AppendCallback(() => (lLevel.Text, lLevel.Color) = ($"{level}", Theme.Bad))
            .Append(lLevel.TweenColor(Color.White, 1.5f).SetEase(Ease.InQuad));
    }

    /// <summary>Starts the beam, or turns it on another figure.</summary>
    public void SetLaser(uMonster monster)
    {
        // Repeated calls for the same figure leave the beam and its sound running.
        if (bm == null || laser_instance?.Target == monster)
            return;
        StopLaser();
        AudioManager.PlayLaser(monster.pos, bm.bPlayer);
        laser_instance = bm.Screen.Show(uRef.laser, WorldPosition);
        (laser_instance.Target, laser_instance.pfHit) = (monster, hit);
    }

    void UpdateLaser(uBoardManager own)
    {
        if (laser_instance?.Target is not { } target)
            return;
        var core = GameCore.instance;
        // In co-op, a figure on the other board can be held only from coopPosStart onwards.
        var isOutOfReach = core.gameInfo is { IsCoop: true } && target.bm != own && target.monster.pos < Board.coopPosStart;
        if (target.IsDestroyed || target.killing || isOutOfReach || core.state == EGameState.ReadyBoss || own.Screen.HasEnded)
            StopLaser();
        else
            AudioManager.SetLaserPos(target.pos, own.bPlayer);
    }

    void StopLaser()
    {
        // Needs the board for the sound, so Unbind must call this before it clears bm.
        if (laser_instance == null || bm == null)
            return;
        AudioManager.StopLaser(bm.bPlayer);
        laser_instance.Destroy();
        laser_instance = null;
    }

    /// <summary>Throws a monster's figure into a side's portal.</summary>
    void Throw(EMonster type, uBoardManager to, float seconds)
    {
        var figure = to.Screen.Show(() => new MonsterFigure(type).Scaled(to.FigureScale), WorldPosition);
        figure.TweenPosition(to.GetMonsterPos(0), seconds).OnComplete(figure.Destroy);
    }
}
