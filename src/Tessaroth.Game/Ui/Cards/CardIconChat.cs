namespace Tessaroth.Game.Ui;

/// <summary>A card in a chat message.</summary>
public sealed class CardIconChat(float size = 130) : CardIcon(size);
