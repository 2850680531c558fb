/*
 * Moves the figure along its path between the battle's steps. OnSpeedChange only queues a change;
 * OnUpdate replays those whose tick has passed, walks the rest of the frame and then sets Position
 * from pos. After a frame longer than LeewaySeconds, JoinMonster drops the queue and copies the
 * monster's state instead. Walking waits until posUpdateResumeTime, except towards a wall's
 * target.
 */
using static Tessaroth.Rules.Battle.Monster.CSSpeed;

namespace Tessaroth.Game.Battle;

public sealed partial class uMonster
{
    const float KnockbackSeconds = 0.2f;

    // A frame longer than this has caught up a stall or a freeze.
    const float LeewaySeconds = 0.3f;

    /// <summary>The changes of movement that the battle clock has not reached yet.</summary>
    readonly List<Monster.CSSpeed> csList = [];

    /// <summary>In paths a second.</summary>
    float speed;

    /// <summary>
    /// Battle time in seconds; until then the figure does not walk freely.
    /// </summary>
    float posUpdateResumeTime;
    float wallTargetPos;
    bool bInWall;
    /// <summary>
    /// The running knockback, which writes pos by itself until it ends or is killed.
    /// </summary>
    Tween? slide;

    /// <summary>The share of the path that the figure has walked.</summary>
    public float pos { get; private set; }

    // The replay holds only for short frames: one that catches up a freeze may contain many changes.
    bool IsCatchingUp => Screen.elapsed > LeewaySeconds;

    public void OnSpeedChange(Monster.CSSpeed change) => csList.Add(change);

    protected override void OnStarted()
    {
        // An inactive figure is left alone, since it is on its way back to the portal and joining
        // would pull it to the road again.
        if (IsCatchingUp && bActive)
            JoinMonster();
    }

    protected override void OnUpdate()
    {
        // The sprite stands still unless Walk finds that it moves freely this frame.
        sprite.Pace = 0;
        if (monster.dead || !bActive || GameCore.instance.freezeCore)
            return;
        Walk(ReplayDueChanges());
        if (IsCatchingUp)
            JoinMonster();
        Position = bm.GetMonsterPos(pos);
    }

    /// <summary>
    /// The cast comes before the division, which would otherwise drop the fraction if posEnd is an
    /// integer.
    /// </summary>
    static float ShareOf(int position) => (float)position / GameCore.posEnd;

    static float PathsPerSecond(int unitsPerTick) => ShareOf(unitsPerTick) * 1000;

    /// <summary>Takes over the monster's place and pace as they are now.</summary>
    void JoinMonster()
    {
        // The monster's state already contains the queued changes, so replaying them later would
        // apply them twice.
        csList.Clear();
        slide?.Kill();
        (pos, speed) = (ShareOf(monster.pos), PathsPerSecond(monster.lastSpeedAdj));
        (posUpdateResumeTime, bInWall) = (monster.posUpdateResumeTick.ToSec(), false);
        Position = bm.GetMonsterPos(pos);
    }

    /// <returns>The seconds of this frame that are left to walk.</returns>
    float ReplayDueChanges()
    {
        var left = Screen.elapsed;
        for (var i = 0; i < csList.Count; i++)
        {
            var change = csList[i];
            if (change.tick.ToSec() >= Screen.gameTime)
                continue;
            // Stepping back after the removal keeps the next change from being skipped.
            csList.RemoveAt(i--);
            Replay(change);
            // Replay has walked up to the tick at the old speed. In a frame from 10.00 to 10.10
            // with a change at 10.04, that is 0.04 s, and 0.06 s is left for the new speed.
            if (change.type == ESpeedChange.normal)
                left = Screen.gameTime - change.tick.ToSec();
        }
        return left;
    }

    void Replay(Monster.CSSpeed change)
    {
        var resumeTime = change.resumeTick.ToSec();
        // A shorter stop cannot cut a longer one; only a knockback or teleport, below, sets the
        // time outright.
        posUpdateResumeTime = Math.Max(posUpdateResumeTime, resumeTime);
        if (change.type is ESpeedChange.normal or ESpeedChange.stun or ESpeedChange.bossAction)
            pos += (change.tick.ToSec() - Screen.lastTime) * speed;
        if (change.type is ESpeedChange.knockback or ESpeedChange.teleport)
        {
            (bInWall, posUpdateResumeTime) = (false, resumeTime);
            slide?.Kill();
        }

        switch (change.type)
        {
            case ESpeedChange.normal:
                speed = PathsPerSecond(change.value);
                break;
            case ESpeedChange.knockback:
                SlideTo(ShareOf(change.value));
                break;
            case ESpeedChange.teleport:
                TeleportTo(ShareOf(change.value));
                break;
            case ESpeedChange.stun:
                stunTM.Add(uRef.stun()).DestroyAfter(resumeTime - Screen.gameTime);
                break;
            case ESpeedChange.wall:
                (bInWall, wallTargetPos) = (true, ShareOf(change.value));
                break;
        }
    }

    void SlideTo(float target) =>
        slide = Tween.Float(this, pos, target, KnockbackSeconds, value => Position = bm.GetMonsterPos(pos = value));

    void TeleportTo(float target)
    {
        AudioManager.PlaySFX(Clip.Teleport, bm.bPlayer);
        // The effect is shown at the old place and again at the new one, so pos has to change
        // between the two calls.
        Screen.Show(uRef.teleport, bm.GetMonsterPos(pos) + body.Position).Scaled(body.Scale);
        pos = target;
        Screen.Show(uRef.teleport, bm.GetMonsterPos(pos) + body.Position).Scaled(body.Scale);
    }

    void Walk(float seconds)
    {
        if (posUpdateResumeTime <= Screen.gameTime)
        {
            bInWall = false;
            // Completing the slide puts pos on its target before the walk is added to it.
            slide?.Kill(complete: true);
            // If the stop ended within this frame, only the time after it counts: resuming at
            // 10.07 in a frame that ends at 10.10 gives 0.03 s.
            pos += speed * (posUpdateResumeTime > Screen.lastTime ? Screen.gameTime - posUpdateResumeTime : seconds);
            sprite.Pace = speed;
        }
        else if (bInWall)
        {
            // Capped, so a long frame cannot carry the figure past the wall's target.
            pos = Math.Min(pos + speed * seconds, wallTargetPos);
        }
    }
}
