namespace Tumble.Content.Audio.Synthesis;

/// <summary>Raised-cosine fades at a clip's edges, so it starts and stops on silence and never clicks.</summary>
internal static class Fade
{
    /// <summary>
    /// Fades a mono clip in over <paramref name="fadeIn"/> seconds and out over <paramref name="fadeOut"/>
    /// seconds; the first and last samples become exactly zero.
    /// </summary>
    public static void Edges(Span<double> samples, double sampleRate, double fadeIn, double fadeOut)
    {
        var inLength = Math.Min(samples.Length, Math.Max(1, (int)(fadeIn * sampleRate)));
        var outLength = Math.Min(samples.Length, Math.Max(1, (int)(fadeOut * sampleRate)));
        for (var i = 0; i < inLength; i++)
        {
            samples[i] *= Envelope.SmoothRise(i, inLength);
        }

        var last = samples.Length - 1;
        for (var i = 0; i < outLength; i++)
        {
            samples[last - i] *= Envelope.SmoothRise(i, outLength);
        }
    }
}
