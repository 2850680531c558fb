namespace Tessaroth.Game.Ui;

/// <summary>One row of a list. A row with logic of its own derives from it.</summary>
public class ListRow : Row
{
    public ListRow(params ReadOnlySpan<Node> children) : base(children) =>
        this.Styled(Theme.Row).Padded(30, 20).Spaced(Theme.Gap).AtLeast(height: 170);

    /// <summary>Marks the player's own row, or the chosen one.</summary>
    public bool Highlighted
    {
        get => Style == Theme.RowHighlight;
        set => Style = value ? Theme.RowHighlight : Theme.Row;
    }
}
