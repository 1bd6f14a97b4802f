namespace SnackLoop.Engine.Audio;

/// <summary>
/// Adds one voice into a stereo buffer: linear interpolation between clip frames (so any clip rate and pitch
/// play at the output rate), mono to both channels, and a per-sample gain ramp toward the target.
/// </summary>
internal static class VoiceRenderer
{
    public static void Render(ref VoiceState v, Span<float> output, float rampStep)
    {
        if (!v.Active || v.Ended)
        {
            return;
        }

        // A paused or fading voice holds still once silent; a muted one keeps time.
        var holdWhenSilent = v.Paused || v.FadingOut;
        var target = holdWhenSilent ? 0f : v.TargetGain;
        var frames = output.Length / 2;
        var step = v.Rate * v.Pitch;
        if (v.Gain == 0f && target == 0f)
        {
            if (!holdWhenSilent)
            {
                Advance(ref v, step * frames);
            }
        }
        else
        {
            if (v.Pcm16 is { } pcm)
            {
                RenderAudible(ref v, new Pcm16Samples(pcm), output, frames, step, target, holdWhenSilent, rampStep);
            }
            else
            {
                RenderAudible(ref v, new FloatSamples(v.Data!), output, frames, step, target, holdWhenSilent,
                    rampStep);
            }
        }

        if (v.FadingOut && (v.Gain == 0f || v.Ended))
        {
            v.Active = false;
        }
    }

    /// <summary>
    /// Moves the voice on by <paramref name="frames"/> output frames as <see cref="Render"/> would, without
    /// touching a sample: the gain ramps the same way, and a paused or fading voice stops once it is silent.
    /// </summary>
    public static void Skip(ref VoiceState v, int frames, float rampStep)
    {
        if (!v.Active || v.Ended)
        {
            return;
        }

        var holdWhenSilent = v.Paused || v.FadingOut;
        var target = holdWhenSilent ? 0f : v.TargetGain;

        // The gain steps sample by sample as in Render (a ramp is a few hundred frames), so both paths land on
        // the same float and a voice that holds stops on the same frame.
        var moving = 0;
        var gain = v.Gain;
        while (moving < frames && gain != target)
        {
            gain = Ramp(gain, target, rampStep);
            moving++;
        }

        v.Gain = gain;
        if (!(holdWhenSilent && gain == 0f))
        {
            moving = frames;
        }

        Advance(ref v, v.Rate * v.Pitch * moving);
        if (v.FadingOut && (v.Gain == 0f || v.Ended))
        {
            v.Active = false;
        }
    }

    /// <summary><paramref name="value"/> moved toward <paramref name="target"/> by at most <paramref name="by"/>.</summary>
    public static float Ramp(float value, float target, float by) =>
        value < target ? MathF.Min(value + by, target) : MathF.Max(value - by, target);

    // Generic over how the clip stores its samples, so each kind gets its own compiled loop with no branch per sample.
    private static void RenderAudible<TSamples>(ref VoiceState v, TSamples data, Span<float> output, int frames,
        double step, float target, bool hold, float rampStep)
        where TSamples : struct, IClipSamples
    {
        var n = v.Frames;
        var stereo = v.Channels == 2;
        var pos = v.Position;
        var gain = v.Gain;
        for (var i = 0; i < frames; i++)
        {
            if (gain != target)
            {
                gain = gain < target ? MathF.Min(gain + rampStep, target) : MathF.Max(gain - rampStep, target);
            }
            else if (hold && gain == 0f)
            {
                break;
            }

            var index = (int)pos;
            var frac = (float)(pos - index);
            var next = index + 1 < n ? index + 1 : v.Loop ? 0 : index;
            float left, right;
            if (stereo)
            {
                var a = index * 2;
                var b = next * 2;
                left = data[a] + ((data[b] - data[a]) * frac);
                right = data[a + 1] + ((data[b + 1] - data[a + 1]) * frac);
            }
            else
            {
                left = right = data[index] + ((data[next] - data[index]) * frac);
            }

            output[2 * i] += left * gain;
            output[(2 * i) + 1] += right * gain;
            pos += step;
            if (pos >= n)
            {
                if (!v.Loop)
                {
                    v.Ended = true;
                    pos = 0d;
                    break;
                }

                pos %= n;
            }
        }

        v.Position = pos;
        v.Gain = gain;
    }

    private static void Advance(ref VoiceState v, double frames)
    {
        v.Position += frames;
        if (v.Position < v.Frames)
        {
            return;
        }

        if (v.Loop)
        {
            v.Position %= v.Frames;
        }
        else
        {
            v.Ended = true;
            v.Position = 0d;
        }
    }
}
