namespace Tessaroth.Tools.Art.Cast;

/// <summary>The expression of a pair of eyes.</summary>
enum Mood { Bright, Fierce, Sly, Worried, Happy, Asleep, Wink, Beady, Burning }
