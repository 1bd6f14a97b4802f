using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.Audio;

// The source's side of the hand-off to the mixer, used by the audio system on the main thread.
public sealed partial class AudioSource
{
    private static readonly WorldLocal<Shared> Local = new(() => new Shared());

    private static Shared S => Local.Value;

    private PlaybackState _state;
    private double _position;
    private double _startFrame;

    internal int RegistryIndex { get; set; } = -1;

    /// <summary>The mixer voice this source holds, or -1.</summary>
    internal int VoiceSlot { get; set; } = -1;

    /// <summary>Changes with every start, so the mixer can tell a fresh start from the sound going on.</summary>
    internal int PlayId { get; private set; }

    /// <summary>Changes with every jump made while playing or paused.</summary>
    internal int SeekSerial { get; private set; }

    internal bool WantsVoice => _state != PlaybackState.Stopped && _clip is not null;

    internal void WriteCommand(ref VoiceCommand command, bool listenerPaused)
    {
        var clip = _clip!;
        var groupVolume = OutputGroup?.Volume ?? 1f;
        command = new VoiceCommand
        {
            Active = true,
            Generation = PlayId,
            SeekSerial = SeekSerial,
            StartFrame = _startFrame,
            Data = clip.Data,
            Pcm16 = clip.Pcm16,
            Channels = clip.Channels,
            Frames = clip.Samples,
            Frequency = clip.Frequency,
            Gain = Mute ? 0f : _volume * groupVolume,
            Pitch = _pitch,
            Loop = Loop,
            Paused = _state == PlaybackState.Paused || (listenerPaused && !IgnoreListenerPause),
        };
    }

    /// <summary>Takes the mixer's word on where the sound is; returns true when it has ended.</summary>
    internal bool ApplyReport(in VoiceReport report)
    {
        if (_state == PlaybackState.Stopped || report.Generation != PlayId || report.SeekSerial != SeekSerial)
        {
            return false;
        }

        if (report.Ended)
        {
            Stop();
            return true;
        }

        _position = report.Position;
        return false;
    }

    /// <summary>No voice was free: the source gives up playing, as if its clip had ended at once.</summary>
    internal void DropVoice() => Stop();

    private static int NextPlayId() => Interlocked.Increment(ref S.LastPlayId);

    private void Seek(double frame)
    {
        if (_clip is null)
        {
            return;
        }

        _position = Math.Clamp(frame, 0d, _clip.Samples - 1d);
        _startFrame = _position;
        SeekSerial++;
    }

    /// <summary>This facade's state in one engine.</summary>
    private sealed class Shared
    {
        public int LastPlayId;
    }
}
