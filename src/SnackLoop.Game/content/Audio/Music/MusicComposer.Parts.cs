/*
 * Renders the melody, bass, chord stabs, bells and drums of one looping track, each into a
 * separate buffer of two values per frame. The part methods share no mutable state: they read the
 * score from Theme, turn bars and steps into frame positions through the tempo, and mix rendered
 * notes in with Mix.AddWrapped. Instruments return mono samples, so gain and pan are chosen at
 * that mixing call.
 */
using Tumble.Content.Audio.Instruments;
using Tumble.Content.Audio.Synthesis;

namespace Tumble.Content.Audio.Music;

/// <summary>The parts of the track, each written into its own stereo loop buffer.</summary>
internal static partial class MusicComposer
{
    /// <summary>
    /// A note's gate is its length in seconds less 0.03, but at least 0.05, so notes under 0.08 s
    /// take the floor instead of reaching a zero or negative gate.
    /// </summary>
    private static double[] Melody(Tempo tempo, int frames)
    {
        var loop = new double[frames * 2];
        var lead = new Lead(tempo.SampleRate);
        foreach (var note in PhraseParser.Parse(Theme.Melody, tempo.StepsPerBar))
        {
            // A hair of silence between notes keeps repeated pitches distinct.
            var gate = Math.Max(0.05, (note.Length * tempo.StepSeconds) - 0.03);
            var sound = lead.Render(Pitch.ToFrequency(note.Midi), gate, 1.0);
            Mix.AddWrapped(loop, sound, tempo.FrameOf(note.Step), 0.34, 0.1);
        }

        return loop;
    }

    private static double[] BassLine(Tempo tempo, int frames, Chord[] chords)
    {
        var loop = new double[frames * 2];
        var bass = new Bass(tempo.SampleRate);
        for (var bar = 0; bar < chords.Length; bar++)
        {
            // Places the root between MIDI 36 and 47 whatever the chord: C gives 36, G gives 43, A
            // gives 45.
            var root = chords[bar].RootFrom(36);
            var figure = bar == chords.Length - 1 ? Theme.BassTurnaround : Theme.BassBar;
            var step = bar * tempo.StepsPerBar;
            foreach (var (interval, length) in figure)
            {
                var gate = length * tempo.StepSeconds * 0.8;
                var sound = bass.Render(Pitch.ToFrequency(root + interval), gate, 1.0);
                Mix.AddWrapped(loop, sound, tempo.FrameOf(step), 0.42, 0.0);
                // The figure stores lengths, not positions, so each note starts where the last
                // one's length ended; a figure longer than a bar would run into the next.
                step += length;
            }
        }

        return loop;
    }

    private static double[] Stabs(Tempo tempo, int frames, Chord[] chords)
    {
        var loop = new double[frames * 2];
        var pluck = new Pluck(tempo.SampleRate, 0.11, 3800.0);
        for (var bar = 0; bar < chords.Length; bar++)
        {
            // Voicing from 57 keeps neighbouring chords close: C becomes 60, 64, 67 and Am becomes
            // 57, 60, 64, so two notes stay put.
            var voicing = chords[bar].VoiceFrom(57);
            foreach (var offset in Theme.StabSteps)
            {
                var step = (bar * tempo.StepsPerBar) + offset;
                var accent = offset == Theme.StabSteps[0] ? 1.0 : 0.8;
                foreach (var midi in voicing)
                {
                    var sound = pluck.Render(Pitch.ToFrequency(midi), tempo.StepSeconds * 1.5, accent);
                    Mix.AddWrapped(loop, sound, tempo.FrameOf(step), 0.3, 0.0);
                }
            }
        }

        return loop;
    }

    private static double[] Bells(Tempo tempo, int frames, Chord[] chords)
    {
        var loop = new double[frames * 2];
        var bell = new Bell(tempo.SampleRate, 0.16);
        for (var bar = Theme.SecondHalfBar; bar < chords.Length; bar++)
        {
            var tones = chords[bar].VoiceFrom(72);
            for (var eighth = 0; eighth < Theme.BellOrder.Length; eighth++)
            {
                var index = Theme.BellOrder[eighth];
                // Indexes 0 to 2 pick chord tones from the bottom, and a higher index repeats the
                // lowest an octave up. C gives 72, 76, 79, then 84; a seventh chord's fourth tone
                // is skipped.
                var midi = index < 3 ? tones[index] : tones[0] + 12;
                var sound = bell.Render(Pitch.ToFrequency(midi), 0.0, eighth % 2 == 0 ? 1.0 : 0.7);
                var step = (bar * tempo.StepsPerBar) + (eighth * 2);
                Mix.AddWrapped(loop, sound, tempo.FrameOf(step), 0.22, eighth % 2 == 0 ? -0.45 : 0.45);
            }
        }

        return loop;
    }

    private static double[] DrumKit(Tempo tempo, int frames)
    {
        var loop = new double[frames * 2];
        var rate = tempo.SampleRate;
        // Each drum is rendered once and its samples reused for every hit, so loudness can vary
        // only through the mixing gain.
        var kick = Drums.Kick(rate);
        var snare = Drums.Snare(rate);
        var hat = Drums.HiHat(rate);
        var shaker = Drums.Shaker(rate);
        var bars = Theme.Chords.Length;
        for (var bar = 0; bar < bars; bar++)
        {
            // True in the last bar of either half, where the fill replaces the plain snare
            // pattern.
            var endOfHalf = bar == Theme.SecondHalfBar - 1 || bar == bars - 1;
            Play(loop, tempo, bar, Theme.Kick, kick, 0.4, 0.0);
            Play(loop, tempo, bar, endOfHalf ? Theme.SnareFill : Theme.Snare, snare, 0.22, 0.05);
            Play(loop, tempo, bar, Theme.HiHat, hat, 0.06, 0.3);
            if (bar >= Theme.SecondHalfBar)
            {
                Play(loop, tempo, bar, Theme.Shaker, shaker, 0.045, -0.35);
            }
        }

        return loop;
    }

    /// <summary>
    /// Adds one bar of a pattern to the caller's buffer, scaling the gain by each hit's level, so
    /// an "o" lands at half the gain of an "x".
    /// </summary>
    private static void Play(double[] loop, Tempo tempo, int bar, string pattern, double[] hit, double gain,
        double pan)
    {
        foreach (var (step, level) in DrumPattern.Parse(pattern))
        {
            Mix.AddWrapped(loop, hit, tempo.FrameOf((bar * tempo.StepsPerBar) + step), gain * level, pan);
        }
    }
}
