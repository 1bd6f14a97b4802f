using Tumble.Content.Audio.Synthesis;

namespace Tumble.Content.Audio.Music;

/// <summary>
/// Renders the looping background track from <see cref="Theme"/>: each part is written into its own stereo loop
/// buffer (notes that ring past the end wrap to the start), the parts get their echoes and chorus as repeating
/// signals, and the mix is levelled to sit under the effects.
/// </summary>
internal static partial class MusicComposer
{
    /// <summary>Loudness of the finished track, dBFS RMS: clearly below the effects, which peak near -2 dBFS.</summary>
    public const double TargetRmsDecibels = -16.0;

    private const double LimiterKnee = 0.5;
    private const double LimiterCeiling = 0.75;

    /// <summary>The whole loop, interleaved stereo; its last sample flows into its first.</summary>
    public static RenderedSound Compose(int sampleRate)
    {
        var tempo = new Tempo(sampleRate, Theme.BeatsPerMinute);
        var frames = tempo.FrameOf(Theme.Chords.Length * tempo.StepsPerBar);
        var chords = Theme.Chords.Select(Chord.Parse).ToArray();

        var lead = SeamlessLoop.Apply(Melody(tempo, frames), mix => StereoEffects.AddEcho(mix, sampleRate,
            3 * tempo.SamplesPerStep, 6 * tempo.SamplesPerStep, 0.3, 0.22));
        var stabs = SeamlessLoop.Apply(Stabs(tempo, frames, chords), mix => StereoEffects.AddChorus(mix, sampleRate,
            tempo.SamplesPerStep * tempo.StepsPerBar, 0.6));
        var bells = SeamlessLoop.Apply(Bells(tempo, frames, chords), mix => StereoEffects.AddEcho(mix, sampleRate,
            4 * tempo.SamplesPerStep, 3 * tempo.SamplesPerStep, 0.35, 0.3));
        var bass = BassLine(tempo, frames, chords);
        var drums = DrumKit(tempo, frames);

        var mix = new double[frames * 2];
        for (var i = 0; i < mix.Length; i++)
        {
            mix[i] = lead[i] + stabs[i] + bells[i] + bass[i] + drums[i];
        }

        return Master(mix, sampleRate);
    }

    private static RenderedSound Master(double[] mix, int sampleRate)
    {
        var clean = SeamlessLoop.Apply(mix, buffer => StereoEffects.HighPass(buffer, sampleRate, 20.0));
        Mix.Scale(clean, Levels.FromDecibels(TargetRmsDecibels) / Levels.Rms<double>(clean));
        SoftLimiter.Apply(clean, LimiterKnee, LimiterCeiling);
        return new RenderedSound(SoundNames.Music, sampleRate, 2, clean.Select(s => (float)s).ToArray());
    }
}
