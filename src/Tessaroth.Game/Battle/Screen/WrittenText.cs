namespace Tessaroth.Game.Battle;

/// <summary>A text that a battle view writes itself, without a label.</summary>
/// <param name="Bounds">What its letters and their outline cover on the stage.</param>
/// <param name="Size">The height of its font on the stage.</param>
public readonly record struct WrittenText(string Text, Rect Bounds, float Size);
