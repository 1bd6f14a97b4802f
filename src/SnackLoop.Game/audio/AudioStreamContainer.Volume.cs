using System.Collections;
using Marlin;
using SnackLoop.Engine.Routines;
using EngineTime = SnackLoop.Engine.Core.Time;

namespace Tidepool.Audio;

// The group's volume and mute, and the 5 Hz group fade.
public sealed partial class AudioStreamContainer
{
    private const float FadeStepSeconds = 0.2f;

    // A step due exactly on a frame boundary is taken on that frame, not lost to rounding of the clock.
    private const double DeadlineSlack = 1e-4;

    /// <summary>The group volume the player chose (0 to 1), before the group factor; writing does not save.</summary>
    public float Volume
    {
        get => volume;
        set => SetVolume(value, false);
    }

    /// <summary>Mutes or unmutes the group; streams muted on their own stay muted.</summary>
    public void Mute(bool param, bool save_settings)
    {
        mute = param;
        if (save_settings)
        {
            StorageModule.SetValue(settings_muted_pref + stream_type_name, param ? 1 : 0);
            StorageModule.SavePoint();
        }

        foreach (var stream in elements)
        {
            stream.OnGroupMute(param);
        }

        OnGroupMuted?.Invoke(param);
    }

    /// <summary>Whether the group is muted.</summary>
    public bool IsMuted() => mute;

    /// <summary>Sets the group volume at once, saving it when <paramref name="save_settings"/>.</summary>
    public void SetVolume(float volume, bool save_settings)
    {
        if (save_settings)
        {
            StorageModule.SetValue(settings_volume_pref + stream_type_name, volume);
            StorageModule.SavePoint();
        }

        var effective = group_settings.volume_multiplier * volume;
        foreach (var stream in elements)
        {
            stream.OnGroupVolume(effective);
        }

        OnGroupVolumeChanged?.Invoke(effective);
        this.volume = volume;
    }

    /// <summary>
    /// Moves the group volume to <paramref name="volume"/> over <paramref name="duration"/> seconds of real time,
    /// in steps of 0.2 s; the target is saved at once when <paramref name="save_settings"/>.
    /// </summary>
    public void SetVolume(float volume, float duration, bool save_settings)
    {
        if (duration <= 0f)
        {
            SetVolume(volume, save_settings);
            return;
        }

        if (save_settings)
        {
            StorageModule.SetValue(settings_volume_pref + stream_type_name, volume);
            StorageModule.SavePoint();
        }

        CoroutineHandler.Stop(fadeVolumeAction);
        fadeVolumeAction = CoroutineHandler.Start(FadeGropupVolume(volume, duration));
    }

    /// <summary>The factor every stream of the group plays at: group volume × group factor.</summary>
    public float VolumeMultiplierForStreams() => volume * group_settings.volume_multiplier;

    // Each move is due a whole number of steps after the first, so frame rounding does not add up over a fade.
    private IEnumerator FadeGropupVolume(float target, float duration)
    {
        target = Math.Clamp(target, 0f, 1f);
        var step = Math.Abs(volume - target) / duration * FadeStepSeconds;
        var started = EngineTime.RealtimeSinceStartup;
        var moves = 0;
        while (true)
        {
            if (volume == target)
            {
                fadeVolumeAction = null;
                yield break;
            }

            volume = VolumeMath.MoveTowards(volume, target, step);
            var effective = volume * group_settings.volume_multiplier;
            foreach (var stream in elements)
            {
                stream.OnGroupVolume(effective);
            }

            OnGroupVolumeChanged?.Invoke(effective);
            moves++;
            var due = started + (moves * (double)FadeStepSeconds) - DeadlineSlack;
            yield return new WaitForSecondsRealtime((float)(due - EngineTime.RealtimeSinceStartup));
        }
    }
}
