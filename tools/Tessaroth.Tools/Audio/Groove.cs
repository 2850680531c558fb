namespace Tessaroth.Tools.Audio;

/// <summary>One bar of accompaniment, a character for each sixteenth; "." rests and "-" holds.</summary>
/// <param name="Bass">"1" is the chord's root, "5" its fifth and "8" its octave.</param>
/// <param name="Arpeggio">A digit counts up through the chord's notes, from 0.</param>
/// <param name="Beat">"k" is the kick, "s" the snare, "t" the tom and "b" the wood block.</param>
/// <param name="Shaker">"X" is an accented stroke and "x" a light one.</param>
sealed record Groove(string Bass, string Arpeggio, string Beat, string Shaker);
