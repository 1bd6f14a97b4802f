using SnackLoop.Engine.Audio;

namespace SnackLoop.EndToEnd.Tests.Audio;

/// <summary>
/// Interleaved stereo float frames at 48 kHz (a capture, or what a clip should sound like at the output), with
/// the measures the device check needs: where one recording sits in another, the gain between them, and how
/// far each short window departs from the expected sound.
/// </summary>
internal sealed class Recording
{
    private Recording(float[] samples) => Samples = samples;

    public float[] Samples { get; }

    public long Frames => Samples.Length / 2;

    /// <summary>A raw s16le stereo capture.</summary>
    public static Recording FromCapture(string rawPath)
    {
        var bytes = File.ReadAllBytes(rawPath);
        var samples = new float[bytes.Length / 2];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = BitConverter.ToInt16(bytes, i * 2) / 32768f;
        }

        return new Recording(samples);
    }

    /// <summary>
    /// <paramref name="clip"/> as the mixer plays it at 48 kHz from its start, looping when
    /// <paramref name="loop"/>, scaled by <paramref name="gain"/>, for <paramref name="frames"/> frames: linear
    /// interpolation between clip frames, mono to both channels.
    /// </summary>
    public static Recording Expected(AudioClip clip, float gain, long frames, bool loop)
    {
        var data = new float[clip.Samples * clip.Channels];
        clip.GetData(data, 0);
        var step = (double)clip.Frequency / PulseServer.Rate;
        var samples = new float[frames * 2];
        var position = 0d;
        for (var i = 0L; i < frames; i++)
        {
            var index = (int)position;
            var frac = (float)(position - index);
            var next = index + 1 < clip.Samples ? index + 1 : loop ? 0 : index;
            for (var c = 0; c < 2; c++)
            {
                var channel = clip.Channels == 2 ? c : 0;
                var a = data[(index * clip.Channels) + channel];
                var b = data[(next * clip.Channels) + channel];
                samples[(i * 2) + c] = gain * (a + ((b - a) * frac));
            }

            position += step;
            if (position >= clip.Samples)
            {
                if (!loop)
                {
                    break;
                }

                position %= clip.Samples;
            }
        }

        return new Recording(samples);
    }

    /// <summary>This recording scaled by <paramref name="gain"/>.</summary>
    public Recording Scaled(float gain) => new([.. Samples.Select(s => s * gain)]);

    /// <summary>The first frame at or after <paramref name="from"/> louder than <paramref name="threshold"/>.</summary>
    public long Onset(float threshold, long from = 0)
    {
        for (var i = from * 2; i < Samples.Length; i++)
        {
            if (Math.Abs(Samples[i]) > threshold)
            {
                return i / 2;
            }
        }

        return -1;
    }

    /// <summary>
    /// The frame of this recording where <paramref name="expected"/>'s frame <paramref name="at"/> sits, searched
    /// within <paramref name="radius"/> frames of <paramref name="guess"/> over <paramref name="window"/> frames, by
    /// normalised cross-correlation.
    /// </summary>
    public long Locate(Recording expected, long at, long guess, int radius, int window)
    {
        var best = guess;
        var bestScore = double.NegativeInfinity;
        for (var lag = guess - radius; lag <= guess + radius; lag++)
        {
            if (lag < 0 || lag + window > Frames)
            {
                continue;
            }

            // Normalised by the capture's own energy there, so a louder stretch nearby (music still fading) does not
            // outscore the place where the sound truly is.
            double cross = 0d, energy = 1e-12;
            for (var i = 0; i < window * 2; i++)
            {
                var heard = Samples[(lag * 2) + i];
                cross += heard * expected.Samples[(at * 2) + i];
                energy += heard * heard;
            }

            var score = cross / Math.Sqrt(energy);

            if (score > bestScore)
            {
                bestScore = score;
                best = lag;
            }
        }

        return best;
    }

    /// <summary>
    /// The least-squares gain g that makes this recording from <paramref name="start"/> best match
    /// g × <paramref name="expected"/> from <paramref name="expectedStart"/>, over <paramref name="frames"/>.
    /// </summary>
    public double GainAgainst(Recording expected, long start, long expectedStart, long frames)
    {
        double cross = 0, power = 0;
        for (var i = 0L; i < frames * 2; i++)
        {
            var e = expected.Samples[(expectedStart * 2) + i];
            cross += Samples[(start * 2) + i] * e;
            power += e * e;
        }

        return cross / power;
    }

    /// <summary>
    /// The worst window of <paramref name="windowFrames"/>: the energy of this recording minus the expected one,
    /// over the expected energy (0 is a perfect match; a dropout makes it near 1), over windows whose expected
    /// level is above -50 dBFS.
    /// </summary>
    public double WorstWindowError(Recording expected, long start, long expectedStart, long frames, int windowFrames)
    {
        var worst = 0d;
        for (var w = 0L; w + windowFrames <= frames; w += windowFrames)
        {
            double error = 0, power = 0;
            for (var i = 0L; i < windowFrames * 2; i++)
            {
                var e = expected.Samples[((expectedStart + w) * 2) + i];
                var d = Samples[((start + w) * 2) + i] - e;
                error += d * d;
                power += e * e;
            }

            if (power / (windowFrames * 2) > 1e-5)
            {
                worst = Math.Max(worst, error / power);
            }
        }

        return worst;
    }

    /// <summary>Writes <paramref name="frames"/> frames from <paramref name="start"/> as a 16-bit WAV file.</summary>
    public void WriteWav(string path, long start, long frames)
    {
        using var file = File.Create(path);
        using var writer = new WavWriter(file, PulseServer.Rate, 2, WavSampleFormat.Pcm16);
        writer.Write(Samples.AsSpan((int)(start * 2), (int)(frames * 2)));
    }
}
