using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Hosting;

namespace SnackLoop.Engine.Audio;

/// <summary>
/// Connects a host's audio sources to the mixer and the mixer to an output. Once per frame, at
/// <see cref="FrameStage.Audio"/>, it hands every source's state to the mixer as one snapshot, lets the output
/// pull that frame's audio when the output has no clock of its own, and takes back the positions and ends the
/// mixer reported. Attach one per host; it detaches itself when the application quits.
/// </summary>
public sealed partial class AudioSystem : IDisposable
{
    private static readonly WorldLocal<State> Local = new(() => new State());

    private static State S => Local.Value;

    private readonly EngineHost _host;
    private readonly AudioSource?[] _owners;
    private readonly Action _step;
    private readonly Action _quit;
    private bool _disposed;

    private AudioSystem(EngineHost host, AudioMixer mixer, IAudioOutput output)
    {
        _host = host;
        Mixer = mixer;
        Output = output;
        _owners = new AudioSource?[mixer.VoiceCount];
        _step = Step;
        _quit = Dispose;
    }

    /// <summary>The mixer the sources play through.</summary>
    public AudioMixer Mixer { get; }

    /// <summary>The output in use: the one given, or the null output when it could not be opened.</summary>
    public IAudioOutput Output { get; }

    /// <summary>Mixer voices held by playing or paused sources right now.</summary>
    public int VoicesInUse
    {
        get
        {
            var count = 0;
            foreach (var owner in _owners)
            {
                count += owner is null ? 0 : 1;
            }

            return count;
        }
    }

    /// <summary>
    /// Starts audio for <paramref name="host"/> on <paramref name="output"/> (the null output when none is
    /// given) with room for <paramref name="voiceCount"/> sources sounding at once. When the output cannot be
    /// opened (no sound device), a warning is logged and the null output takes its place: the game goes on and
    /// sounds keep time. Resets <see cref="AudioListener"/>; replaces an audio system attached before.
    /// </summary>
    public static AudioSystem Attach(
        EngineHost host, IAudioOutput? output = null, int voiceCount = AudioMixer.DefaultVoiceCount)
    {
        ArgumentNullException.ThrowIfNull(host);
        S.Attached?.Dispose();
        AudioListener.Reset();
        output ??= new NullAudioOutput();
        var mixer = new AudioMixer(output.SampleRate, voiceCount);
        if (!TryOpen(output, mixer))
        {
            Debug.LogWarning("Audio: the " + output.Name + " output could not be opened (no sound device?); "
                + "the game goes on without sound.");
            output.Dispose();
            output = new NullAudioOutput(mixer.SampleRate);
            output.Open(mixer);
        }

        var system = new AudioSystem(host, mixer, output);
        host.AddStep(FrameStage.Audio, system._step);
        Application.Quitting += system._quit;
        S.Attached = system;
        return system;
    }

    /// <summary>Stops feeding the mixer, frees the voices and closes the output.</summary>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        _host.RemoveStep(FrameStage.Audio, _step);
        Application.Quitting -= _quit;
        for (var slot = 0; slot < _owners.Length; slot++)
        {
            Release(slot);
        }

        Output.Dispose();
        if (S.Attached == this)
        {
            S.Attached = null;
        }
    }

    private static bool TryOpen(IAudioOutput output, AudioMixer mixer)
    {
        try
        {
            return output.Open(mixer);
        }
        catch (Exception ex)
        {
            Debug.LogException(ex);
            return false;
        }
    }

    private void Step()
    {
        Publish();
        Output.Update(Time.UnscaledDeltaTime);
        Collect();
    }

    /// <summary>This facade's state in one engine.</summary>
    private sealed class State
    {
        public AudioSystem? Attached;
    }
}
