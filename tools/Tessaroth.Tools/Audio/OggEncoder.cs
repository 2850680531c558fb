using System.Diagnostics;

namespace Tessaroth.Tools.Audio;

/// <summary>Encodes a mix with <c>oggenc</c>, from the vorbis-tools package.</summary>
static class OggEncoder
{
    /// <exception cref="System.ComponentModel.Win32Exception">The encoder is not installed.</exception>
    public static byte[] Encode(Mix mix, int quality)
    {
        // The stream's serial number is random unless given, which would change every file on every run.
        var arguments = $"--quiet --raw --raw-chan {mix.Channels.Length} --raw-rate {Signal.SampleRate} -q {quality} --serial 1 -";
        var start = new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true, RedirectStandardOutput = true };
        using var encoder = Process.Start(start) ?? throw new IOException("oggenc did not start.");
        using var encoded = new MemoryStream();
        var reading = encoder.StandardOutput.BaseStream.CopyToAsync(encoded);
        WriteSamples(mix, encoder.StandardInput.BaseStream);
        reading.Wait();
        encoder.WaitForExit();
        return encoder.ExitCode == 0 ? encoded.ToArray() : throw new IOException($"oggenc failed with code {encoder.ExitCode}.");
    }

    static void WriteSamples(Mix mix, Stream stream)
    {
        using var writer = new BinaryWriter(new BufferedStream(stream));
        for (var i = 0; i < mix.Channels[0].Length; i++)
        {
            foreach (var samples in mix.Channels)
                writer.Write((short)Math.Round(samples[i] * short.MaxValue));
        }
    }
}
