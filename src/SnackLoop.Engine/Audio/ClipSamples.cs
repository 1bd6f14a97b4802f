namespace SnackLoop.Engine.Audio;

/// <summary>A clip's interleaved samples as floats (-1 to 1), however the clip stores them.</summary>
internal interface IClipSamples
{
    float this[int index] { get; }
}

/// <summary>Samples stored as floats.</summary>
internal readonly struct FloatSamples(float[] samples) : IClipSamples
{
    public float this[int index] => samples[index];
}

/// <summary>Samples stored as 16-bit PCM: each reads as the very float a 16-bit WAV sample decodes to.</summary>
internal readonly struct Pcm16Samples(short[] samples) : IClipSamples
{
    public float this[int index] => ToFloat(samples[index]);

    public static float ToFloat(short sample) => sample / 32768f;
}
