namespace Tessaroth.Rules.Battle;

/// <summary>One sample of a drag: the cell under the finger at a battle tick.</summary>
public struct Drag(int tick_, Point p_, bool bFirst_)
{
    public bool bFirst = bFirst_;
    public int tick = tick_;
    public Point p = p_;

    public Drag(int tick_, int x, int y, bool bFirst_) : this(tick_, new Point(x, y), bFirst_)
    {
    }
}
