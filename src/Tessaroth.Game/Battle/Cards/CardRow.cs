namespace Tessaroth.Game.Battle;

/// <summary>
/// A side's cards side by side in a battle. It paints all their backgrounds first and then their faces, which lets the faces go out
/// in one batch, where each background drawn between two cards would end it. The cards stand apart: only while one swells does its
/// background reach a neighbour's edge, and it then lies under that face, not over it.
/// </summary>
sealed class CardRow : Row
{
    readonly CardIconGame[] cards;

    public CardRow(CardIconGame[] cards) : base(cards)
    {
        this.cards = cards;
        foreach (var card in cards)
            card.IsBackgroundPaintedByRow = true;
    }

    protected override void OnDraw(Painter painter)
    {
        base.OnDraw(painter);
        foreach (var card in cards)
        {
            if (card is { Active: true, Alpha: > 0 })
                card.PaintBackground(painter, ToLocal(card.WorldPosition), card.WorldScale.X / WorldScale.X);
        }
    }
}
