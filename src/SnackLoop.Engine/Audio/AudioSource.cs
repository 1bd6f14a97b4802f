using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;

namespace SnackLoop.Engine.Audio;

/// <summary>
/// Plays one clip at a time through the mixer. Changes made during a frame are heard from that frame's audio
/// stage on; <see cref="Time"/> and <see cref="TimeSamples"/> follow the audio actually mixed, not frame time.
/// A clip that does not loop stops by itself at its end (<see cref="IsPlaying"/> false, time back to 0).
/// Disabling the source or its object stops it.
/// </summary>
public sealed partial class AudioSource : Behaviour
{
    /// <summary>Highest playback rate accepted by <see cref="Pitch"/>.</summary>
    public const float MaxPitch = 3f;

    private bool _warnedWhileDisabled;
    private AudioClip? _clip;
    private float _volume = 1f;
    private float _pitch = 1f;

    /// <summary>The clip to play. Assigning another clip stops the source and rewinds it.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value))
            {
                return;
            }

            Stop();
            _clip = value;
        }
    }

    /// <summary>Loudness of this source, 0 to 1 (values outside are clamped).</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>
    /// Playback rate: 1 as recorded, 2 twice as fast and an octave up, 0.5 half as fast. Clamped to 0 to
    /// <see cref="MaxPitch"/>.
    /// </summary>
    public float Pitch
    {
        get => _pitch;
        set => _pitch = Math.Clamp(value, 0f, MaxPitch);
    }

    /// <summary>Whether the clip starts over at its end instead of stopping.</summary>
    public bool Loop { get; set; }

    /// <summary>Silences the source; it goes on playing and its time goes on.</summary>
    public bool Mute { get; set; }

    /// <summary>Keeps playing while <see cref="AudioListener.Pause"/> is on (for interface sounds).</summary>
    public bool IgnoreListenerPause { get; set; }

    /// <summary>The mix group this source sends to, whose volume also scales it; none by default.</summary>
    public AudioMixerGroup? OutputGroup { get; set; }

    /// <summary>Starts playing when the source is enabled with a clip set (on by default, as in editors).</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>True while playing, also under the listener pause; false when stopped or paused.</summary>
    public bool IsPlaying => _state == PlaybackState.Playing;

    /// <summary>Playback position in seconds from the start of the clip; setting it jumps there.</summary>
    public float Time
    {
        get => _clip is null ? 0f : (float)(_position / _clip.Frequency);
        set
        {
            if (_clip is not null)
            {
                Seek((double)value * _clip.Frequency);
            }
        }
    }

    /// <summary>Playback position in clip frames (samples per channel); setting it jumps there.</summary>
    public int TimeSamples
    {
        get => (int)_position;
        set => Seek(value);
    }

    /// <summary>
    /// Plays the clip: from the position set while stopped (else the start), resumes when paused, and starts
    /// over from the beginning when already playing. Nothing happens without a clip.
    /// </summary>
    public void Play()
    {
        if (!IsActiveAndEnabled)
        {
            // A source silenced on purpose may be asked to play many times a second; one line says it.
            if (!_warnedWhileDisabled)
            {
                _warnedWhileDisabled = true;
                Debug.LogWarning("Can not play a disabled audio source", this);
            }

            return;
        }

        if (_clip is null)
        {
            return;
        }

        if (_state == PlaybackState.Paused)
        {
            _state = PlaybackState.Playing;
            return;
        }

        if (_state == PlaybackState.Playing)
        {
            _position = 0d;
        }

        _startFrame = _position;
        PlayId = NextPlayId();
        _state = PlaybackState.Playing;
    }

    /// <summary>Pauses a playing source, keeping its position; <see cref="UnPause"/> resumes it.</summary>
    public void Pause()
    {
        if (_state == PlaybackState.Playing)
        {
            _state = PlaybackState.Paused;
        }
    }

    /// <summary>Resumes a paused source where it was; does nothing otherwise.</summary>
    public void UnPause()
    {
        if (_state == PlaybackState.Paused)
        {
            _state = PlaybackState.Playing;
        }
    }

    /// <summary>Stops and rewinds to the start; the sound fades out over a few milliseconds.</summary>
    public void Stop()
    {
        _state = PlaybackState.Stopped;
        _position = 0d;
        _startFrame = 0d;
    }

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        _warnedWhileDisabled = false;
        AudioSourceRegistry.Add(this);
        if (PlayOnAwake && _clip is not null)
        {
            Play();
        }
    }

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        Stop();
        AudioSourceRegistry.Remove(this);
    }
}
