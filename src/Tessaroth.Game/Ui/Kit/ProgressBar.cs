namespace Tessaroth.Game.Ui;

/// <summary>A bar that only shows a value, with a label over it.</summary>
public sealed class ProgressBar : Slider
{
    public ProgressBar(Tone tone) : base(Theme.Track, Theme.Fill(tone))
    {
        FillInset = 6;
        this.Holding(Label).Padded(Theme.Gap, 0).Tall(56).AtLeast(200);
    }

    public LocalLabel Label { get; } = Kit.Small().Font(36);

    /// <summary>Fills the bar and writes "3/10" on it.</summary>
    public void Show(long value, long max)
    {
        MaxValue = max;
        Value = value;
        Label.Text = $"{value}/{max}";
    }

    public void SetTone(Tone tone) => FillStyle = Theme.Fill(tone);
}
