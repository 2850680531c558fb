namespace Tessaroth.Engine;

static class AlignExtensions
{
    /// <summary>How much of the spare room comes before the thing aligned.</summary>
    public static float Lead(this Align align, float spare) => align switch
    {
        Align.Start => 0,
        Align.End => spare,
        _ => spare / 2,
    };
}
