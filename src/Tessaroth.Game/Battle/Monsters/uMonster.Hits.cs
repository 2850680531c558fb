/*
 * Turns a monster's battle events into sounds, numbers and effects on its figure. OnDamage takes
 * each hit off the figure's own hp and may show a number and a marker, while OnShot picks what a
 * fired card sends out: a laser, a shock, a chain of shocks or a flying shot. Markers that last
 * are kept in FXInstance, so a repeated hit does not stack them; the other effects are added
 * afresh. OnBossAction plays a boss's cast and, for the first boss, starts MarkSummons, which runs
 * on by itself with its own delays.
 */
namespace Tessaroth.Game.Battle;

public sealed partial class uMonster
{
    /// <summary>
    /// Counts the monster that is shot, so at most two followers are shocked after it.
    /// </summary>
    const int ChainLength = 3;
    const int SummonDelayMilliseconds = 600, SummonIntervalMilliseconds = 200;
    /// <summary>
    /// Path units, as in monster.pos: the marks lie 1,800,000, 2,100,000, 2,400,000 and 2,700,000
    /// behind the boss.
    /// </summary>
    const int SummonCount = 4, SummonDistance = 1_800_000, SummonSpacing = 300_000;

    static readonly Vector2 NumberOffset = new(0, 50);

    /// <summary>
    /// One slot for each marker from poison to stigma, indexed by the enum's value. The order of
    /// MonsterFX therefore matters: kill and wildfire come after stigma and have no slot.
    /// </summary>
    readonly Node?[] FXInstance = new Node?[(int)MonsterFX.stigma + 1];
    DamageText? lastNumber;

    public void OnDamage(Monster.CSDamage d)
    {
        if (d.damage > 0)
        {
            ShowNumber(d);
            if (!killing)
                sprite.Flinch();
            hp -= d.damage;
            lHP.Show(hp, monster.hpMax);
        }
        // Outside the damage test, so a hit that takes nothing off can still leave its marker.
        if (MarkerOf(d.buff) is { } marker)
            ShowFX(marker);
    }

    public void ShowFX(MonsterFX fx)
    {
        if (fx == MonsterFX.wildfire)
            AudioManager.PlaySFX(Clip.Wildfire, bm.bPlayer);
        if (fx > MonsterFX.stigma)
            body.Add(TemplateOf(fx)());
        else
            FXInstance[(int)fx] ??= body.Add(TemplateOf(fx)());
    }

    /// <summary>Plays a hit's effect on the figure.</summary>
    public void ShowHit(Func<Flare> hit) => body.Add(hit());

    /// <param name="from">The <see cref="Attacker"/> code of the card that fired.</param>
    public void OnShot(int from, bool special)
    {
        // The card may sit on either board. If the board in its code is not this one, or bm has no
        // bd, the icon is looked up on the opponent's side.
        var side = bm.bd?.boardIndex == Attacker.BoardIndex(from) ? bm : bm.oppBm;
        var icon = side.cardIcons[Attacker.CardPos(from)];
        switch (icon.card?.skill)
        {
            // Catching a missing card here lets the default branch pass icon.card on as present.
            case null or ESkill.Flood:
                break;
            case ESkill.Laser:
                icon.SetLaser(this);
                break;
            case ESkill.Lightning:
                AudioManager.PlaySFX(Clip.Electricity2, bm.bPlayer);
                Shock(icon, icon.hit);
                break;
            case ESkill.Electricity:
                AudioManager.PlaySFX(Clip.Electricity, bm.bPlayer);
                ShockChain(icon);
                break;
            default:
                Shoot(icon, icon.card, special);
                break;
        }
    }

    public void OnBossAction()
    {
        var (clip, cast) = monster.type switch
        {
            EMonster.boss1 => (Clip.Boss1, uRef.FXBoss1Cast),
            EMonster.boss2 => (Clip.Boss2, uRef.FXBoss2Cast),
            EMonster.boss3 => (Clip.Boss3, uRef.FXBoss3Cast),
            _ => (Clip.Boss4, uRef.FXBoss4Cast),
        };
        AudioManager.PlaySFX(clip, bm.bPlayer);
        FXTM.Add(cast());
        if (monster.type == EMonster.boss1)
            MarkSummons().Forget();
    }

    static Func<Node> TemplateOf(MonsterFX fx) => fx switch
    {
        MonsterFX.poison => uRef.poison,
        MonsterFX.slow => uRef.slow,
        MonsterFX.strengthen => uRef.strengthen,
        MonsterFX.weaken => uRef.weaken,
        MonsterFX.stigma => uRef.stigma,
        MonsterFX.kill => uRef.kill,
        _ => uRef.wildfire,
    };

    /// <summary>
    /// Two cases read the monster's present state. A weaken buff shows as strengthen when
    /// monster.weaken is zero or below, say -10, and a buff with no marker of its own shows stigma
    /// if the monster carries it.
    /// </summary>
    MonsterFX? MarkerOf(EBuff buff) => buff switch
    {
        EBuff.poison => MonsterFX.poison,
        EBuff.slow => MonsterFX.slow,
        EBuff.weaken => monster.weaken <= 0 ? MonsterFX.strengthen : MonsterFX.weaken,
        EBuff.wildfire => MonsterFX.wildfire,
        _ => monster.bStigma ? MonsterFX.stigma : null,
    };

    /// <summary>
    /// A monster may already be marked when its figure is created and subscribes, so the markers
    /// are taken from its state instead of from events.
    /// </summary>
    void ShowCarriedMarkers()
    {
        if (monster.IsPoisoned)
            ShowFX(MonsterFX.poison);
        if (monster.IsSlowed)
            ShowFX(MonsterFX.slow);
        if (monster.bStigma)
            ShowFX(MonsterFX.stigma);
    }

    void ShowNumber(Monster.CSDamage d)
    {
        var kind = d.buff == EBuff.poisonDot ? DamageText.DamageType.poison
            : d.bCritical ? DamageText.DamageType.critical
            : DamageText.DamageType.normal;
        var at = Position + NumberOffset;
        // A number that the manager refuses is neither shown nor joined to the last one.
        if (!DamageTextManager.TryAdd(new(kind, d.damage, Screen.gameTime + DamageText.life, at)))
            return;
        // A burst of hits reads as one number that mounts, rather than as a stack of them.
        if (lastNumber?.CanJoin(kind) == true)
            lastNumber.Join(d.damage);
        else
            lastNumber = Screen.Captions.Add(new DamageText(d.damage, kind, bm.FigureScale, lift: stunTM.Y - NumberOffset.Y + 24).At(at.X, at.Y));
    }

    void Shoot(CardIconGame icon, CardStuff card, bool special)
    {
        var isMulti = card.skill == ESkill.Multi;
        if (!isMulti)
            AudioManager.PlaySFX3D(Clip.Attack, pos, bm.bPlayer);
        var shot = Screen.Show(uRef.projectile[isMulti ? BattleFx.MultiShot : (int)card.attr], icon.WorldPosition);
        shot.Scale = bm.FigureScale * (special ? 1.7f : 1);
        shot.FlyAt(this, card, card.skill == ESkill.Rocket && !special ? uRef.hitFX[0] : icon.hit);
        // Decided at launch, but shown when the shot is destroyed. If the latest final damage is
        // 500, an execution leaves realHP at 0 - 500 = -500, which is the match that WasExecuted
        // looks for.
        if (card.skill == ESkill.Kill && WasExecuted())
            shot.Destroyed += () => ShowFX(MonsterFX.kill);
    }

    // An execution sets the hit points to zero before its hit is taken off them.
    bool WasExecuted() => monster.damageList is [.., var latest] && monster.realHP == -latest.damageFinal;

    void Shock(Node source, Func<Flare> hit)
    {
        Screen.Effects.Add(uRef.electricity()).Join(source, body, bm.FigureScale);
        ShowHit(hit);
    }

    void ShockChain(CardIconGame icon)
    {
        var list = monster.bd.GetMonsterList();
        // With the struck monster at index 4, the search starts at 5 and takes the first two that
        // are active and have at least 1 hp.
        var followers = list.Skip(list.IndexOf(monster) + 1).Where(other => other is { hp: >= 1, active: true }).Take(ChainLength - 1);
        Node source = icon;
        foreach (var link in followers.Prepend(monster))
        {
            // A link may stand on the other board, so its own bd picks the manager. One without a
            // figure ends the whole chain.
            if ((link.bd == bm.bd ? bm : bm.oppBm).GetMonster(link.id) is not { } figure)
                return;
            // A target almost on top of the source gets neither bolt nor hit, and the next bolt
            // still starts from the same source.
            if (Vector2.Distance(source.WorldPosition, figure.AimPoint) < 1)
                continue;
            figure.Shock(source, icon.hit);
            source = figure.body;
        }
    }

    /// <summary>Lights the places where the first boss's escort is about to appear.</summary>
    async Task MarkSummons()
    {
        await Delay(SummonDelayMilliseconds);
        for (var k = 0; k < SummonCount; k++)
        {
            // The boss's place is read again for each mark, so the marks follow it if it moves
            // during the delays.
            var at = bm.GetMonsterPos(ShareOf(monster.pos - SummonDistance - SummonSpacing * k));
            Screen.Show(uRef.FXBoss1Hit, at + new Vector2(0, 30)).Scaled(bm.FigureScale);
            await Delay(SummonIntervalMilliseconds);
        }
    }
}
