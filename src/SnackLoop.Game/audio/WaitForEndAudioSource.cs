using SnackLoop.Engine.Audio;
using SnackLoop.Engine.Routines;

namespace Tidepool.Audio;

/// <summary>
/// Waits while a playback source plays or stands away from its start (so a paused source keeps the wait
/// going); a source that has been destroyed ends the wait.
/// </summary>
public sealed class WaitForEndAudioSource : IWaitObject
{
    /// <summary>The source waited on.</summary>
    public readonly AudioSource source;

    /// <summary>Waits for <paramref name="source"/> to finish.</summary>
    public WaitForEndAudioSource(AudioSource source) => this.source = source;

    /// <inheritdoc />
    public bool KeepWaiting => source && (source.IsPlaying || source.TimeSamples != 0);
}
