namespace Tessaroth.Game.Battle;

/// <summary>A card in battle: its level, its cooldown, its skill's counter, and what helps or hinders it.</summary>
public sealed partial class CardIconGame : CardIcon
{
    const float CooledShade = 0.2f, RecoilDepth = 0.06f, RecoilSeconds = 0.15f, LevelSwell = 1.3f, GlowSwell = 0.16f;

    // Behind the frame and a little larger, in the colour of the card's attribute; painted by its row.
    const float BackgroundSide = 1.09f, BackgroundRadius = 0.2f;

    /// <summary>Kept between a level and the next card's, however both swell.</summary>
    const float LevelClearance = 8;
    const int FastestFlowLevel = 20;

    readonly float side;
    readonly LevelLabel lLevel;
    readonly Label lMul;
    uBoardManager? bm;
    CardAttack? ca;
    int level = 1;
    int shownCounter;
    float cooldown = 1;
    float sinceShot = float.MaxValue;
    float glow;
    // The shade of the card's background, which the card paints under its face, or its row under the faces of all its cards.
    Color cardBG = Color.Clear;
    LevelRise? rising;

    public CardIconGame(float size = 200) : base(size)
    {
        side = size;
        // In a battle its background, which its shots light and which then cools in every frame, is its row's: the face itself stands
        // still but for the moments that it recoils, swells or changes its level, and is drawn from a texture meanwhile.
        CachesDrawing = true;
        var font = Math.Max(Theme.SmallestText, size * 0.2f);
        AddAll(
            lLevel = new LevelLabel(font).At(0, -size * 0.44f).Hidden(),
            lMul = Kit.Small().Font(font * 1.15f).Colored(Theme.Gold).Pin(Anchor.TopRight, 0, size * 0.06f).Hidden());
    }

    /// <summary>Its place in the deck.</summary>
    public int pos { get; set; }

    /// <summary>The effect that its shots make where they land.</summary>
    public Func<Flare> hit { get; private set; } = uRef.hitFX[0];

    /// <summary>Effects on a card are sized for those of the own side.</summary>
    float EffectScale => side / SideLayout.Own.CardSize;

    /// <summary>Shows and follows the card that this side's board has in its place.</summary>
    public void Init(uBoardManager bm_)
    {
        Unbind();
        if (bm_.bd?.cards[pos] is not { } attack || GameCore.instance.gameInfo?.gameType == EGame.DeckTest)
            return;
        (bm, ca, cardId) = (bm_, attack, attack.cardId);
        hit = uRef.hitFX[attack.card.idHitFX];
        attack.OnLevelUp += OnLevelUp;
        attack.OnLevelDown += OnLevelDown;
        attack.OnShot += OnShot;
        attack.OnSkill += OnSkill;
        attack.OnSilence += OnSilence;
        attack.OnSpeed2x += OnSpeed2x;
        attack.OnBlacksmith += OnBlacksmith;

        level = attack.finalLevel;
        OnLevelUp(level);
        (lLevel.Active, lMul.Active, shownCounter) = (true, false, 0);
        AddBonusMarkers(attack);
    }

    /// <summary>Stops following the card, and ends its effects and its sound.</summary>
    public void Unbind()
    {
        if (ca == null)
            return;
        ca.OnLevelUp -= OnLevelUp;
        ca.OnLevelDown -= OnLevelDown;
        ca.OnShot -= OnShot;
        ca.OnSkill -= OnSkill;
        ca.OnSilence -= OnSilence;
        ca.OnSpeed2x -= OnSpeed2x;
        ca.OnBlacksmith -= OnBlacksmith;
        StopLaser();
        EndSilence();
        RemoveMarkers();
        (bm, ca) = (null, null);
    }

    /// <summary>A fall in level is not shown here but by <see cref="OnLevelDown"/>, when the boss's spell has arrived.</summary>
    public void OnLevelUp(int newLevel)
    {
        if (ca?.card.skill == ESkill.Flow)
            bm?.oppBm.flow.Speed = Math.Clamp(newLevel, 1, FastestFlowLevel) * 0.1f;
        if (newLevel >= level)
            lLevel.Text = $"{newLevel}";
        if (newLevel > level)
            CelebrateRise(newLevel - level);
        level = newLevel;
    }

    public void SetLMul(int num)
    {
        shownCounter = num;
        lMul.Text = num == 0 ? "" : $"{num}";
        lMul.Active |= num != 0;
    }

    /// <summary>Whether the row that holds the card paints its background; otherwise the card paints it itself.</summary>
    internal bool IsBackgroundPaintedByRow { get; set => SetDrawnValue(ref field, value); }

    /// <summary>Paints the card's background for its row, centred on a point of the row's and at a scale of the row's.</summary>
    internal void PaintBackground(Painter painter, Vector2 at, float scale) =>
        PaintBackground(painter, at, scale, cardBG * Tint.Fade(Math.Min(Alpha, 1)));

    protected override void OnDraw(Painter painter)
    {
        base.OnDraw(painter);
        if (!IsBackgroundPaintedByRow)
            PaintBackground(painter, Vector2.Zero, 1, cardBG);
    }

    void PaintBackground(Painter painter, Vector2 at, float scale, Color color)
    {
        if (color.A > 0)
            painter.Rectangle(Rect.Centered(at, new Vector2(side * BackgroundSide * scale)), color, side * BackgroundRadius * scale);
    }

    /// <summary>Lights up for a moment.</summary>
    public void Glow() => glow = 1;

    protected override void OnUpdate()
    {
        if (bm == null || ca == null || ca.card.skill == ESkill.Dummy)
            return;
        Shade(ca.card.attr);
        UpdateLaser(bm);
        UpdateMarkers(ca, bm.Screen.gameTime);
        if (HasCounter(ca.card.skill) && ca.extraCounter != shownCounter)
            SetLMul(ca.extraCounter);
        if (lMul.IsActiveInTree && lMul.Text.Length > 0)
            rising?.KeepLow();
    }

    protected override void OnDestroyed() => Unbind();

    static bool HasCounter(ESkill skill) => skill is
        ESkill.Overdrive or ESkill.Charge or ESkill.Berserker or ESkill.Spectral or ESkill.Laser or ESkill.Fury
        or ESkill.BigBlock or ESkill.KeyMaster or ESkill.Minmax or ESkill.Attr or ESkill.Blaze or ESkill.Freefall;

    void Shade(EAttr color)
    {
        sinceShot += Time.Delta;
        glow = Math.Max(0, glow - Time.Delta * 3);
        var light = Math.Max(glow, float.Lerp(1, CooledShade, Ease.OutQuad.Evaluate(sinceShot / cooldown)));
        cardBG = BattleFx.ColorOf(color) * new Color(light, light, light);
        (icon.Flash, Scale) = (glow * 0.7f, 1 + glow * glow * GlowSwell);
        icon.Scale = 1 - RecoilDepth * Math.Max(0, 1 - sinceShot / RecoilSeconds);
    }

    void CelebrateRise(int levels)
    {
        Glow();
        // It swells no further than its neighbours leave room for, and never shrinks below its size.
        var pitch = bm?.cardIcons is [var first, var second, ..] ? Math.Abs(second.X - first.X) : side;
        var swell = Math.Clamp((pitch - LevelClearance) / (lLevel.InkWidth * (1 + GlowSwell)), 1, LevelSwell);
        lLevel.TweenScale(1, 0.5f).From(swell).SetEase(Ease.OutQuad);
        // Part of the card row, so that it rises over what walks by and no number is written over it. On the other side it
        // stops short of the name above the cards.
        // On a card with a counter at its top, the levels rise under it.
        rising = new LevelRise(levels, reach: bm?.bPlayer == false ? LevelRise.ShortReach : LevelRise.Reach);
        bm?.Hud.Add(rising.Scaled(EffectScale).At(WorldPosition.X, WorldPosition.Y));
    }
}
