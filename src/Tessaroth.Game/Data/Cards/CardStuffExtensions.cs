namespace Tessaroth.Game.Data;

/// <summary>What a card's definition means for the local player.</summary>
public static class CardStuffExtensions
{
    extension(CardStuff card)
    {
        public bool hidden => card.IsHiddenAt(CardManager.cardOpenLevel);

        public bool IsInPlay => card.IsInPlayAt(CardManager.cardOpenLevel);
    }
}
