namespace Tessaroth.Tools.Audio;

/// <summary>One pass through a theme: who leads, over which groove, and who doubles the tune.</summary>
sealed record Section(Theme Theme, Groove Groove, Instrument Lead, Instrument? Doubling = null);
