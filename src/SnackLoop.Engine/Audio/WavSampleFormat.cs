namespace SnackLoop.Engine.Audio;

/// <summary>How a WAV file stores each sample.</summary>
public enum WavSampleFormat
{
    /// <summary>8-bit unsigned integer PCM.</summary>
    Pcm8,

    /// <summary>16-bit signed integer PCM.</summary>
    Pcm16,

    /// <summary>24-bit signed integer PCM.</summary>
    Pcm24,

    /// <summary>32-bit signed integer PCM.</summary>
    Pcm32,

    /// <summary>32-bit IEEE float, -1 to 1.</summary>
    Float32,
}
