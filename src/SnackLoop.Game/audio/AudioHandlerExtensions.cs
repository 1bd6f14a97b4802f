using SnackLoop.Engine.Audio;

namespace Tidepool.Audio;

/// <summary>Setters of <see cref="AudioHandler"/> taking a <see cref="StreamGroup"/>, and Set- names.</summary>
public static class AudioHandlerExtensions
{
    /// <summary>Plays in <paramref name="group"/>.</summary>
    public static AudioHandler Group(this AudioHandler handler, StreamGroup group) =>
        Require(handler).Group((int)group);

    /// <summary>Plays in <paramref name="group"/>.</summary>
    public static AudioHandler SetGroup(this AudioHandler handler, StreamGroup group) =>
        Require(handler).Group((int)group);

    /// <summary>Same as <see cref="AudioHandler.Volume(float)"/>.</summary>
    public static AudioHandler SetVolume(this AudioHandler handler, float volume) => Require(handler).Volume(volume);

    /// <summary>Same as <see cref="AudioHandler.Loop(bool)"/>.</summary>
    public static AudioHandler SetLoop(this AudioHandler handler, bool loop) => Require(handler).Loop(loop);

    /// <summary>Same as <see cref="AudioHandler.Pitch(float)"/>.</summary>
    public static AudioHandler SetPitch(this AudioHandler handler, float pitch) => Require(handler).Pitch(pitch);

    /// <summary>Same as <see cref="AudioHandler.IgnorePause"/>.</summary>
    public static AudioHandler SetIgnorePause(this AudioHandler handler, bool ignore_pause) =>
        Require(handler).IgnorePause(ignore_pause);

    /// <summary>Same as <see cref="AudioHandler.Intervals"/>.</summary>
    public static AudioHandler SetIntervals(this AudioHandler handler, float[]? intervals) =>
        Require(handler).Intervals(intervals);

    /// <summary>Same as <see cref="AudioHandler.MixerGroup"/>.</summary>
    public static AudioHandler SetMixerGroup(this AudioHandler handler, AudioMixerGroup? mixer_group) =>
        Require(handler).MixerGroup(mixer_group);

    private static AudioHandler Require(AudioHandler handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        return handler;
    }
}
