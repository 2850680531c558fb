namespace Tessaroth.Tools.Audio;

/// <summary>A tune in eighth notes, written as <see cref="Mix.Play"/> reads it, and its chords, one for each bar.</summary>
sealed record Theme(string Chords, string Melody)
{
    public string[] Bars => Chords.Split(' ');
}
