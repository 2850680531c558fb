namespace Tessaroth.Rules.Battle;

/// <summary>An area effect lying on a board's path.</summary>
public sealed class BoardObject
{
    public EBoardObject type;

    /// <summary>A curse's damage per pulse, or a slow area's strength.</summary>
    public float value;

    public int pos;
    public int radius;
    public int endTick;
    public int intervalTick;
    public int lastDamageTick;

    /// <summary>The <see cref="Attacker"/> code of the card that caused it.</summary>
    public int from;

    public bool Covers(int position) => Math.Abs((long)position - pos) < radius;

    public BoardObject Clone() => (BoardObject)MemberwiseClone();
}
