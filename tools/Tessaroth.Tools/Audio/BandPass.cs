namespace Tessaroth.Tools.Audio;

/// <summary>A state-variable filter that stays stable while its pitch moves.</summary>
sealed class BandPass(double resonance)
{
    double bandState;
    double lowState;

    public double Next(double input, double hertz)
    {
        var gain = Math.Tan(Math.PI * hertz / Signal.SampleRate);
        var band = (bandState + gain * (input - lowState)) / (1 + gain * (gain + 1 / resonance));
        bandState = 2 * band - bandState;
        lowState += 2 * gain * band;

        // A narrow or low band holds less of white noise's energy; this keeps every band about equally strong.
        return band / Math.Sqrt(gain * resonance);
    }
}
