using Tumble.Content.Audio.Synthesis;

namespace Tumble.Content.Audio.Instruments;

/// <summary>
/// The drum kit, each hit synthesized once: a round kick, a snappy snare, a tight hi-hat and a soft shaker. The
/// noise is seeded, so every hit of a drum is the same, as on a drum machine.
/// </summary>
internal static class Drums
{
    /// <summary>A light kick: a sine that drops from a thump to a low hum, plus a tiny click for definition.</summary>
    public static double[] Kick(double sampleRate)
    {
        var samples = new double[(int)(0.32 * sampleRate)];
        var body = new Oscillator(Waveform.Sine, sampleRate);
        var drop = new Glide(160.0, 48.0, 0.11, 0.6);
        var click = new NoiseSource(0x4B1C4u);
        var clickFilter = new OnePoleFilter(sampleRate, 2500.0);
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i / sampleRate;
            var level = Envelope.Percussive(time, 0.0015, 0.085) * Envelope.SmoothFall(time, 0.22, 0.32);
            var tick = clickFilter.HighPass(click.Next()) * Envelope.Percussive(time, 0.0005, 0.003) * 0.25;
            samples[i] = (body.Next(drop.At(time)) * level) + tick;
        }

        return samples;
    }

    /// <summary>A snare: band-passed noise for the rattle over a short falling tone for the drum skin.</summary>
    public static double[] Snare(double sampleRate)
    {
        var samples = new double[(int)(0.26 * sampleRate)];
        var skin = new Oscillator(Waveform.Triangle, sampleRate);
        var drop = new Glide(260.0, 180.0, 0.05);
        var noise = new NoiseSource(0x5A4E3u);
        var band = new BiquadFilter(BiquadKind.BandPass, sampleRate, 2200.0, 0.7);
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i / sampleRate;
            var fall = Envelope.SmoothFall(time, 0.18, 0.26);
            var rattle = band.Process(noise.Next()) * Envelope.Percussive(time, 0.001, 0.055) * 1.6;
            var tone = skin.Next(drop.At(time)) * Envelope.Percussive(time, 0.001, 0.035) * 0.5;
            samples[i] = (rattle + tone) * fall;
        }

        return samples;
    }

    /// <summary>A closed hi-hat: high-passed noise gone in a few tens of milliseconds.</summary>
    public static double[] HiHat(double sampleRate) => FilteredNoise(sampleRate, 0x4A7u, BiquadKind.HighPass,
        7500.0, 0.0008, 0.016, 0.08);

    /// <summary>A shaker: band-passed noise with a softer attack, for the running sixteenths.</summary>
    public static double[] Shaker(double sampleRate) => FilteredNoise(sampleRate, 0x5AA4u, BiquadKind.BandPass,
        6000.0, 0.006, 0.02, 0.07);

    private static double[] FilteredNoise(double sampleRate, uint seed, BiquadKind kind, double frequency,
        double attack, double decay, double length)
    {
        var samples = new double[(int)(length * sampleRate)];
        var noise = new NoiseSource(seed);
        var filter = new BiquadFilter(kind, sampleRate, frequency, 0.9);
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i / sampleRate;
            samples[i] = filter.Process(noise.Next()) * Envelope.Percussive(time, attack, decay)
                * Envelope.SmoothFall(time, length * 0.7, length);
        }

        return samples;
    }
}
