using SnackLoop.Engine.Audio;

namespace Tumble.Content.Audio;

/// <summary>
/// Writes a <see cref="RenderedSound"/> as the 16-bit PCM WAV file the game ships, through the engine's WAV
/// writer. Samples are rounded without dither, so the same clip always encodes to the same bytes and the baked
/// files can be checked against the synthesizer.
/// </summary>
public static class WavEncoder
{
    /// <summary>The file's bytes.</summary>
    public static byte[] Encode(RenderedSound sound)
    {
        ArgumentNullException.ThrowIfNull(sound);
        using var stream = new MemoryStream();
        using (var writer = new WavWriter(stream, sound.SampleRate, sound.Channels, WavSampleFormat.Pcm16,
                   leaveOpen: true))
        {
            writer.Write(sound.Samples.Span);
        }

        return stream.ToArray();
    }
}
