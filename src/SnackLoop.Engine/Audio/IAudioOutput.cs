namespace SnackLoop.Engine.Audio;

/// <summary>
/// Where the mix goes: a sound device, nothing, or a file. A device output pulls buffers with
/// <see cref="AudioMixer.Mix"/> from its own audio thread (a stream callback wraps the device's buffer of
/// frames × 2 floats in a span and mixes into it, allocation-free); outputs without a clock of their own pull
/// on the main thread in <see cref="Update"/>, paced by frame time.
/// </summary>
public interface IAudioOutput : IDisposable
{
    /// <summary>Short name for logs ("null", "wav", "raylib").</summary>
    string Name { get; }

    /// <summary>Output frames per second the mixer must produce for this output (Hz).</summary>
    int SampleRate { get; }

    /// <summary>
    /// Opens the output and starts pulling from <paramref name="mixer"/>. Returns false when there is no device
    /// to open; the audio system then goes on with a null output.
    /// </summary>
    bool Open(AudioMixer mixer);

    /// <summary>
    /// Called on the main thread once per frame, after the sources have handed their state to the mixer;
    /// <paramref name="frameSeconds"/> is the frame's unscaled duration in seconds.
    /// </summary>
    void Update(double frameSeconds);
}
