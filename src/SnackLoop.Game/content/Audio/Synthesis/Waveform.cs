namespace Tumble.Content.Audio.Synthesis;

/// <summary>The periodic shapes an <see cref="Oscillator"/> can draw.</summary>
internal enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Pulse,
}
