/*
 * Lays out one row of the pass. The step is fixed at construction, while Reset sets what depends
 * on progress; it runs on creation and must run again when BattlePass.curLevel changes. Celebrate
 * does so and adds the stamp and the sound.
 */
namespace Tessaroth.Game.Lobby;

/// <summary>One level of the battle pass: its number between its free and its premium reward.</summary>
public sealed class BPItem : Row
{
    public const float RowHeight = 340;

    /// <summary>
    /// Both plates are built once and shared by the rows; Reset only switches between them.
    /// </summary>
    public static readonly Box sprLevelPlate = Theme.Plate(Tone.Plain) with { Radius = float.MaxValue };
    public static readonly Box sprLevelPlateGold = Theme.Plate(Tone.Primary) with { Radius = float.MaxValue };

    public readonly BPItemIcon iconNormal, iconPremium;
    readonly Panel imLevel;
    readonly LocalLabel lLevel = Kit.Heading();

    public BPItem(BattlePass step)
    {
        // Must come before the label is filled, because level reads bp.
        bp = step;
        lLevel.Text = $"{level}";
        this.Tall(RowHeight).Spaced(50).Justified(Align.Center).AddAll(
            iconNormal = new BPItemIcon(step, premium: false),
            imLevel = new Panel(sprLevelPlate, lLevel).Sized(130),
            iconPremium = new BPItemIcon(step, premium: true));
    }

    public BattlePass bp { get; }

    public int level => bp.level;

    public void Reset()
    {
        iconNormal.Reset();
        iconPremium.Reset();
        // With curLevel 7, levels up to 7 have the gold plate and level 8 the plain one.
        imLevel.Style = BattlePass.curLevel >= level ? sprLevelPlateGold : sprLevelPlate;
    }

    /// <summary>Shows that this level has just been reached.</summary>
    public void Celebrate()
    {
        // Comes first, so that the plate is already gold when it is stamped.
        Reset();
        Kit.Stamp(imLevel);
        AudioManager.PlaySFX(Clip.QuestDone);
    }

    protected override void OnCreated() => Reset();
}
