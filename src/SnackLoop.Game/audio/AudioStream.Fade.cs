using System.Collections;
using EngineTime = SnackLoop.Engine.Core.Time;

namespace Tidepool.Audio;

// The per-frame volume fade of one stream.
public sealed partial class AudioStream
{
    /// <summary>
    /// A routine that moves the source volume to <paramref name="target"/> over <paramref name="duration"/>
    /// seconds (never longer than what is left of a clip that does not loop), then calls
    /// <paramref name="callback"/>. It counts real frame time when the sound ignores the listener pause, game time
    /// otherwise. It works on the source volume itself, so a group volume change meanwhile is overwritten.
    /// </summary>
    public IEnumerator SmoothVolumeAction(float duration, float target, Action? callback)
    {
        if (duration <= 0f)
        {
            src.Volume = target;
            Finish(callback);
            yield break;
        }

        if (!loop)
        {
            duration = Math.Min(duration, timeLeft);
        }

        target = Math.Clamp(target, 0f, 1f);
        var rate = Math.Abs(src.Volume - target) / duration;
        while (true)
        {
            if (src.Volume == target)
            {
                Finish(callback);
                yield break;
            }

            var frame = src.IgnoreListenerPause ? EngineTime.UnscaledDeltaTime : EngineTime.DeltaTime;
            src.Volume = VolumeMath.MoveTowards(src.Volume, target, rate * frame);
            yield return null;
        }
    }

    // The handle goes first: the callback may stop this stream, and stopping must not reach into the routine
    // that is calling it.
    private void Finish(Action? callback)
    {
        smooth_voume_change_action = null;
        callback?.Invoke();
    }
}
