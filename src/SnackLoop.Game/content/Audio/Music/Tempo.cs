namespace Tumble.Content.Audio.Music;

/// <summary>
/// The step grid of the music: sixteenth-note steps that are a whole number of samples long, so every bar, and
/// the loop as a whole, ends exactly on a sample boundary and the track can repeat forever without drifting.
/// </summary>
internal sealed class Tempo
{
    /// <param name="sampleRate">Samples per second.</param>
    /// <param name="beatsPerMinute">Quarter notes per minute.</param>
    /// <param name="stepsPerBeat">Grid steps per quarter note (4: sixteenths).</param>
    /// <param name="beatsPerBar">Quarter notes per bar.</param>
    /// <exception cref="ArgumentException">A step would not be a whole number of samples.</exception>
    public Tempo(int sampleRate, int beatsPerMinute, int stepsPerBeat = 4, int beatsPerBar = 4)
    {
        var stepsPerMinute = beatsPerMinute * stepsPerBeat;
        if ((sampleRate * 60) % stepsPerMinute != 0)
        {
            throw new ArgumentException(
                $"{beatsPerMinute} BPM does not give whole-sample steps at {sampleRate} Hz", nameof(beatsPerMinute));
        }

        SampleRate = sampleRate;
        BeatsPerMinute = beatsPerMinute;
        SamplesPerStep = sampleRate * 60 / stepsPerMinute;
        StepsPerBar = stepsPerBeat * beatsPerBar;
    }

    /// <summary>Samples per second.</summary>
    public int SampleRate { get; }

    /// <summary>Quarter notes per minute.</summary>
    public int BeatsPerMinute { get; }

    /// <summary>Samples in one grid step.</summary>
    public int SamplesPerStep { get; }

    /// <summary>Grid steps in one bar.</summary>
    public int StepsPerBar { get; }

    /// <summary>Seconds in one grid step.</summary>
    public double StepSeconds => (double)SamplesPerStep / SampleRate;

    /// <summary>The sample at which <paramref name="step"/> (counted from the start of the loop) begins.</summary>
    public int FrameOf(int step) => step * SamplesPerStep;
}
