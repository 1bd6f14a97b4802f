using SnackLoop.Engine.Routines;

namespace Tidepool.Audio;

/// <summary>Waits while a stream is busy: until its sound ends by itself or is stopped.</summary>
public sealed class WaitForEndAudio : IWaitObject
{
    /// <summary>Whether the stream still plays.</summary>
    public bool isPlaying;

    /// <summary>Waits for <paramref name="stream"/> to stop.</summary>
    public WaitForEndAudio(AudioStream? stream)
    {
        isPlaying = stream is not null && stream.IsPlaying();
        if (isPlaying)
        {
            stream!.OnStop += () => isPlaying = false;
        }
    }

    /// <inheritdoc />
    public bool KeepWaiting => isPlaying;
}
