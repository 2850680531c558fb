namespace Tessaroth.Game.Battle;

/// <summary>A view that writes numbers or captions of its own. It tells what it wrote, so that a crowded battle can be checked.</summary>
public interface IWritesText
{
    /// <summary>Adds each text that the view shows now, as it was last placed.</summary>
    void AddWritten(List<WrittenText> into);
}
