using System.Collections;
using SnackLoop.Engine.Audio;
using SnackLoop.Engine.Routines;

namespace Tidepool.Audio;

/// <summary>
/// Plays a list of clips on one stream with pauses between them: <c>intervals[i]</c> is the pause before clip
/// i, and one entry beyond the last clip is a pause after it (before completion, or before the next round when
/// looping). Pauses count real time when the sound ignores the listener pause, game time otherwise.
/// </summary>
public sealed class AudioSequenceStream : IEnumerator
{
    internal readonly AudioStream stream;
    internal readonly AudioClip?[] clips;
    internal readonly float[]? intervals;
    internal readonly float length;
    internal bool loop;
    internal int index;
    internal bool delayNow;
    internal Routine? routine;

    /// <summary>A sequence of <paramref name="handler"/>'s clips and pauses on <paramref name="stream"/>.</summary>
    public AudioSequenceStream(AudioStream stream, AudioHandler handler)
    {
        ArgumentNullException.ThrowIfNull(stream);
        ArgumentNullException.ThrowIfNull(handler);
        this.stream = stream;
        clips = handler.audio_clips ?? [];
        intervals = handler.intervals;
        loop = handler.loop;
        length = handler.CalculateFullLength();
        Reset();
    }

    /// <inheritdoc />
    public object? Current { get; private set; }

    /// <inheritdoc />
    public bool MoveNext()
    {
        Current = null;
        var restarted = false;
        while (true)
        {
            var source = stream.GetSource();
            if (delayNow && intervals is not null && index < intervals.Length)
            {
                delayNow = false;
                Current = source.IgnoreListenerPause
                    ? new WaitForSecondsRealtime(intervals[index])
                    : new WaitForSeconds(intervals[index]);
                return true;
            }

            if (index < clips.Length)
            {
                var clip = clips[index];
                delayNow = true;
                index++;
                if (clip is not null)
                {
                    source.Clip = clip;
                    source.Play();
                    Current = new WaitForEndAudioSource(source);
                    return true;
                }

                continue;
            }

            if (!loop)
            {
                // Completing stops the stream, which stops this sequence's routine: let go of it first, since
                // that routine is the one running this step.
                routine = null;
                stream.CompleteStream();
                return false;
            }

            if (restarted)
            {
                // A looping round with nothing to wait on (no clip, no pause) waits a frame instead of spinning.
                return true;
            }

            restarted = true;
            Reset();
        }
    }

    /// <summary>Back to the pause before the first clip.</summary>
    public void Reset()
    {
        delayNow = true;
        index = 0;
    }

    /// <summary>Starts the sequence on the shared routine runner.</summary>
    internal void Begin() => routine = CoroutineHandler.Start(this);

    /// <summary>Stops the sequence's routine.</summary>
    internal void Halt()
    {
        CoroutineHandler.Stop(routine);
        routine = null;
    }
}
