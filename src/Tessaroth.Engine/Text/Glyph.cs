namespace Tessaroth.Engine;

/// <summary>A shaped glyph, measured in ems. <paramref name="Index"/> is that of its first character in the text.</summary>
readonly record struct Glyph(FontFace Face, ushort Id, int Index, float Advance, Vector2 Offset, bool RightToLeft);
