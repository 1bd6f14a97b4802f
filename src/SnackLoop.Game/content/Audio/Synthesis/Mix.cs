namespace Tumble.Content.Audio.Synthesis;

/// <summary>Adding rendered notes into buffers: straight for one-shot clips, wrapped around for loops.</summary>
internal static class Mix
{
    /// <summary>Adds <paramref name="source"/> times <paramref name="gain"/> into a mono buffer at a sample offset;
    /// whatever runs past the end is dropped.</summary>
    public static void Add(double[] target, ReadOnlySpan<double> source, int offset, double gain)
    {
        for (var i = 0; i < source.Length; i++)
        {
            var index = offset + i;
            if (index >= 0 && index < target.Length)
            {
                target[index] += source[i] * gain;
            }
        }
    }

    /// <summary>
    /// Adds a mono note into an interleaved stereo loop at frame <paramref name="startFrame"/>, panned with equal
    /// power (<paramref name="pan"/> -1 left, 0 centre, 1 right). What rings past the loop's end wraps to its start,
    /// so the last bar's tails sound under the first bar as they will when the loop repeats.
    /// </summary>
    public static void AddWrapped(double[] stereoLoop, ReadOnlySpan<double> note, int startFrame, double gain,
        double pan)
    {
        var frames = stereoLoop.Length / 2;
        var angle = (Math.Clamp(pan, -1.0, 1.0) + 1.0) * Math.PI / 4.0;
        var left = Math.Cos(angle) * gain * Math.Sqrt(2.0);
        var right = Math.Sin(angle) * gain * Math.Sqrt(2.0);
        var frame = ((startFrame % frames) + frames) % frames;
        for (var i = 0; i < note.Length; i++)
        {
            stereoLoop[2 * frame] += note[i] * left;
            stereoLoop[(2 * frame) + 1] += note[i] * right;
            frame = frame + 1 == frames ? 0 : frame + 1;
        }
    }

    /// <summary>Multiplies every sample by <paramref name="gain"/>.</summary>
    public static void Scale(Span<double> samples, double gain)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }
    }
}
