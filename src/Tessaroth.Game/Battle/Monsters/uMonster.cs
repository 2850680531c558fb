namespace Tessaroth.Game.Battle;

/// <summary>The figure of one monster. It follows the monster's events, and moves smoothly between the battle's steps.</summary>
public sealed partial class uMonster : Node
{
    readonly MonsterFigure sprite;

    /// <summary>Behind the figure, for a boss's casting circle.</summary>
    readonly Node FXTM = new();

    /// <summary>Over the figure's body, for hits and markers; its scale fits them to the monster.</summary>
    readonly Node body = new();

    readonly Node stunTM = new();
    bool bActive = true;

    public uMonster(uBoardManager bm_, Monster m)
    {
        (bm, monster, hp) = (bm_, m, m.hp);
        sprite = new MonsterFigure(m.type) { ShadowDrawnApart = true }.Scaled(bm.FigureScale);
        var centre = sprite.Centre * bm.FigureScale;
        AddAll(
            FXTM.At(0, centre.Y).Scaled(bm.FigureScale),
            sprite,
            body.At(0, centre.Y).Scaled(bm.FigureScale * MathF.Sqrt(sprite.BodySize / BattleFx.MonsterSize)),
            stunTM.At(0, centre.Y + sprite.BodySize * bm.FigureScale * 0.42f).Scaled(bm.FigureScale),
            lHP);
    }

    /// <summary>The markers that a monster can wear, then the effects that play once.</summary>
    public enum MonsterFX { poison, slow, strengthen, weaken, stigma, kill, wildfire }

    public uBoardManager bm { get; }
    public Monster monster { get; }
    public int id => monster.id;
    public long hp { get; private set; }

    /// <summary>Drawn with the others by <see cref="PlateLayer"/>.</summary>
    public HpLabel lHP { get; } = new() { DrawnApart = true };

    /// <summary>Its monster has ended, and it is fading out.</summary>
    public bool killing { get; private set; }

    /// <summary>The world point that shots are aimed at.</summary>
    public Vector2 AimPoint => Position + body.Position;

    /// <summary>It still follows its monster along the road.</summary>
    public bool IsWalking => bActive && !monster.dead;

    public float BodyWidth => sprite.BodySize * bm.FigureScale;

    /// <summary>How far its feet are under its place on the road.</summary>
    public float Footing => MonsterFigure.Footing * bm.FigureScale;

    /// <summary>What its body covers on the stage.</summary>
    public Rect BodyBounds
    {
        get
        {
            var body = sprite.Body;
            return Rect.Centered(sprite.ToWorld(body.Center), body.Size * Vector2.Abs(sprite.WorldScale));
        }
    }

    uBattleManager Screen => bm.Screen;

    /// <summary>Lays its shadow on the ground of a layer, under every figure.</summary>
    public void PaintShadow(Painter painter, Node layer) =>
        sprite.PaintShadow(painter, layer.ToLocal(sprite.WorldPosition), sprite.WorldScale.X / layer.WorldScale.X, Alpha);

    public void OnKill(Monster.CSKill kill)
    {
        if (bm.bPlayer && monster.type is >= EMonster.boss1 and <= EMonster.boss5)
            Utils.AF_BossKill();
        Screen.lastKillPos = Position;
        killing = true;
        if (monster.type == EMonster.key)
        {
            AudioManager.PlaySFX(Clip.GetKey, bm.bPlayer);
            bm.ShowKeyAdd(Position);
        }
        if (monster is { type: EMonster.boss5 or EMonster.boss5Sub1, hp: 0 })
            Screen.Show(uRef.FXBoss5Cast, AimPoint).Scaled(body.Scale);
        Screen.Show(() => BattleFx.Puff(Color.White).Scaled(body.Scale), AimPoint);
        DOFade(0, 0.5f);
        lHP.Active = false;
        DestroyAfter(1);
    }

    /// <summary>Returns to the portal, to become a part of the boss.</summary>
    public void OnPrepareBoss()
    {
        bActive = false;
        slide?.Kill();
        this.TweenPosition(bm.GetMonsterPos(0), 1);
        DOFade(0, 1);
        DestroyAfter(2);
    }

    public void DOFade(float target, float duration)
    {
        sprite.Pace = 0;
        this.TweenAlpha(target, duration);
        stunTM.DestroyChildren();
        Utils.StopParticles(this, destroyOnComplete: false);
    }

    protected override void OnCreated()
    {
        monster.OnKill += OnKill;
        monster.OnDamage += OnDamage;
        monster.OnPrepareBoss += OnPrepareBoss;
        monster.OnSpeedChange += OnSpeedChange;
        monster.OnShot += OnShot;
        monster.OnBossAction += OnBossAction;
        JoinMonster();
        lHP.Show(hp, monster.hpMax);
        ShowCarriedMarkers();
        this.TweenScale(1, 0.4f).From(0).SetEase(Ease.OutBack);
    }

    protected override void OnDestroyed()
    {
        monster.OnKill -= OnKill;
        monster.OnDamage -= OnDamage;
        monster.OnPrepareBoss -= OnPrepareBoss;
        monster.OnSpeedChange -= OnSpeedChange;
        monster.OnShot -= OnShot;
        monster.OnBossAction -= OnBossAction;
    }
}
