using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SnackLoop.Engine.Audio;
using SnackLoop.Engine.Diagnostics;
using static Raylib_cs.Raylib;
using RaylibStream = Raylib_cs.AudioStream;

namespace SnackLoop.Engine.Raylib.Audio;

/// <summary>
/// The sound device: one 48 kHz stereo float stream of raylib's audio device, filled on the device's own
/// thread by an allocation-free callback that hands the device buffer to <see cref="AudioMixer.Mix"/>. Opens the
/// audio device itself when nothing has (and then closes it again); with no device to open, <see cref="Open"/>
/// returns false and the audio system goes on without sound. raylib has one audio device per process, so one
/// device output is open at a time.
/// </summary>
public sealed unsafe class RaylibAudioOutput : IAudioOutput
{
    /// <summary>The stream's rate (Hz); the device converts it if it runs at another.</summary>
    public const int Rate = 48_000;

    /// <summary>Frames per stream buffer when none is given: about 21 ms at 48 kHz.</summary>
    public const int DefaultBufferFrames = 1024;

    // raylib mixes each stream into the device with a pan law that leaves a centred stream at 0.6875 of its
    // level in both channels (measured at the sink: -3.25 dB); the stream's volume undoes it, so the device plays
    // the mix at the level it was made.
    private const float CentrePanLevel = 0.6875f;

    private static AudioMixer? _feeding;
    private static int _failedFills;
    private RaylibStream _stream;
    private bool _streamLoaded;
    private bool _ownsDevice;

    /// <summary>A device output whose stream buffers hold <paramref name="bufferFrames"/> frames.</summary>
    public RaylibAudioOutput(int bufferFrames = DefaultBufferFrames)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(bufferFrames);
        BufferFrames = bufferFrames;
    }

    /// <inheritdoc />
    public string Name => "raylib";

    /// <inheritdoc />
    public int SampleRate => Rate;

    /// <summary>Frames per stream buffer asked of raylib (the device may use larger periods).</summary>
    public int BufferFrames { get; }

    /// <summary>True while the stream plays into the device.</summary>
    public bool IsOpen => _streamLoaded;

    /// <inheritdoc />
    /// <exception cref="InvalidOperationException">Another device output is open.</exception>
    public bool Open(AudioMixer mixer)
    {
        ArgumentNullException.ThrowIfNull(mixer);
        if (_streamLoaded)
        {
            throw new InvalidOperationException("This device output is already open.");
        }

        if (Volatile.Read(ref _feeding) is not null)
        {
            throw new InvalidOperationException("Another device output is open; raylib has one audio device.");
        }

        if (!IsAudioDeviceReady())
        {
            AlsaMessages.Silence();
            InitAudioDevice();
            _ownsDevice = IsAudioDeviceReady();
            if (!_ownsDevice)
            {
                return false;
            }
        }

        SetAudioStreamBufferSizeDefault(BufferFrames);
        _stream = LoadAudioStream(Rate, 32, 2);
        if (!IsAudioStreamValid(_stream))
        {
            CloseOwnDevice();
            return false;
        }

        _streamLoaded = true;
        Volatile.Write(ref _feeding, mixer);
        SetAudioStreamVolume(_stream, 1f / CentrePanLevel);
        SetAudioStreamCallback(_stream, &Fill);
        PlayAudioStream(_stream);
        return true;
    }

    /// <summary>Reports, on the main thread, buffers the device thread could not fill.</summary>
    public void Update(double frameSeconds)
    {
        var failed = Interlocked.Exchange(ref _failedFills, 0);
        if (failed > 0)
        {
            Debug.LogError("Audio: " + failed + " device buffers could not be mixed and played as silence.");
        }
    }

    /// <summary>Stops the stream, unloads it and closes the device if this output opened it.</summary>
    public void Dispose()
    {
        if (_streamLoaded)
        {
            StopAudioStream(_stream);
            Volatile.Write(ref _feeding, null);
            UnloadAudioStream(_stream);
            _streamLoaded = false;
        }

        CloseOwnDevice();
    }

    private void CloseOwnDevice()
    {
        if (_ownsDevice)
        {
            CloseAudioDevice();
            _ownsDevice = false;
        }
    }

    // Runs on the device thread for every buffer; it must neither allocate nor let an exception reach native
    // code, which would end the process.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var output = new Span<float>(buffer, (int)frames * 2);
        try
        {
            if (Volatile.Read(ref _feeding) is { } mixer)
            {
                mixer.Mix(output);
            }
            else
            {
                output.Clear();
            }
        }
        catch (Exception)
        {
            output.Clear();
            Interlocked.Increment(ref _failedFills);
        }
    }
}
