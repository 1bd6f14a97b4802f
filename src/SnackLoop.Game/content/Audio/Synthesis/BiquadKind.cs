namespace Tumble.Content.Audio.Synthesis;

/// <summary>The responses a <see cref="BiquadFilter"/> can take.</summary>
internal enum BiquadKind
{
    LowPass,
    HighPass,
    BandPass,
}
