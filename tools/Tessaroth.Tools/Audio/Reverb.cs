namespace Tessaroth.Tools.Audio;

/// <summary>One channel of a small hall: damped echoes in parallel, then two stages that smear them.</summary>
/// <param name="spread">Samples added to every delay; giving the channels different ones widens the sound.</param>
sealed class Reverb(int spread)
{
    const float Feedback = 0.78f;
    const float Damping = 0.35f;
    const float Diffusion = 0.5f;

    static readonly int[] EchoLengths = [1187, 1289, 1399, 1511, 1619, 1733];
    static readonly int[] DiffuserLengths = [241, 563];

    readonly float[][] echoes = [.. EchoLengths.Select(length => new float[length + spread])];
    readonly float[][] diffusers = [.. DiffuserLengths.Select(length => new float[length + spread])];
    readonly float[] damped = new float[EchoLengths.Length];
    int clock;

    public float Next(float input)
    {
        var output = 0f;
        for (var i = 0; i < echoes.Length; i++)
        {
            ref var echo = ref echoes[i][clock % echoes[i].Length];
            output += echo / echoes.Length;
            damped[i] = float.Lerp(echo, damped[i], Damping);
            echo = input + damped[i] * Feedback;
        }

        foreach (var diffuser in diffusers)
        {
            ref var delayed = ref diffuser[clock % diffuser.Length];
            var stored = output + delayed * Diffusion;
            (output, delayed) = (delayed - stored * Diffusion, stored);
        }

        clock++;
        return output;
    }
}
