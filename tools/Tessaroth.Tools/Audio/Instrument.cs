namespace Tessaroth.Tools.Audio;

/// <summary>Plays one note, held for the given time; its samples may ring on for longer.</summary>
delegate float[] Instrument(double hertz, double seconds);
