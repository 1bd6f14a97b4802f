using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Tumble.Promotion.Video;

/// <summary>
/// Decodes one video, looping forever, on a thread of its own: ffprobe reads its size and frame rate, then ffmpeg
/// writes raw RGBA frames into a pipe that this thread reads into a small pool of buffers. At most
/// <see cref="QueuedFrames"/> decoded frames wait for the main thread; when they are not taken, the decoder (and
/// ffmpeg, blocked on its pipe) waits too, so a banner nobody looks at costs nothing. The main thread takes frames
/// with <see cref="TryTake"/> and hands their buffers back with <see cref="Recycle"/>.
/// </summary>
internal sealed class FfmpegFrameReader : IDisposable
{
    /// <summary>Decoded frames that may wait for the main thread.</summary>
    public const int QueuedFrames = 2;

    // Queued frames, the one the player holds back until it is due, and the one being decoded.
    private const int PoolSize = QueuedFrames + 2;

    private readonly string _path;
    private readonly VideoTools _tools;
    private readonly BlockingCollection<VideoFrame> _ready = new(QueuedFrames);
    private readonly BlockingCollection<byte[]> _free = new(PoolSize);
    private readonly CancellationTokenSource _stop = new();
    private volatile string? _failure;
    private volatile bool _toolMissing;
    private Process? _process;
    private VideoFormat? _format;
    private int _allocated;

    /// <summary>A reader of <paramref name="path"/>; nothing runs before <see cref="Start"/>.</summary>
    public FfmpegFrameReader(string path, VideoTools tools)
    {
        _path = path;
        _tools = tools;
    }

    /// <summary>The frames' size and rate, once known (before the first frame is queued).</summary>
    public VideoFormat? Format => Volatile.Read(ref _format);

    /// <summary>Why decoding stopped, or null while it runs (or before it starts).</summary>
    public string? Failure => _failure;

    /// <summary>Set when the failure is that ffmpeg or ffprobe is not installed.</summary>
    public bool ToolMissing => _toolMissing;

    /// <summary>Starts the decoding thread.</summary>
    public void Start()
    {
        var thread = new Thread(Run) { IsBackground = true, Name = "Promo video decoder" };
        thread.Start();
    }

    /// <summary>The oldest decoded frame, if one waits. Main thread.</summary>
    public bool TryTake(out VideoFrame frame) => _ready.TryTake(out frame!);

    /// <summary>Gives a frame's buffer back to the decoder once its pixels have been copied.</summary>
    public void Recycle(byte[] pixels)
    {
        if (!_free.IsAddingCompleted)
        {
            _free.TryAdd(pixels);
        }
    }

    /// <summary>Stops decoding and ends ffmpeg; never waits for the thread.</summary>
    public void Dispose()
    {
        if (_stop.IsCancellationRequested)
        {
            return;
        }

        _stop.Cancel();
        if (Volatile.Read(ref _process) is { } process)
        {
            FfmpegProcess.Kill(process);
        }
    }

    private void Run()
    {
        try
        {
            var probe = FfmpegProcess.Probe(_tools.FfprobePath, _path, _stop.Token, out var error, out var missing);
            if (probe is null || VideoFormat.FromProbe(probe, _tools.MaxSide) is not { } format)
            {
                Fail(error ?? "it holds no video picture", missing);
                return;
            }

            Volatile.Write(ref _format, format);
            Decode(format);
        }
        catch (Exception ex)
        {
            // Nothing may escape this thread: an exception here would end the whole game. The banner reads the
            // failure and moves on.
            Fail(_stop.IsCancellationRequested ? "stopped" : "decoding failed: " + ex.Message, missing: false);
        }
        finally
        {
            _ready.CompleteAdding();
            _process?.Dispose();
        }
    }

    private void Decode(VideoFormat format)
    {
        var process = FfmpegProcess.Start(_tools.FfmpegPath, Arguments(format), readsOutput: true, out var missing);
        if (process is null)
        {
            Fail("ffmpeg is not installed", missing);
            return;
        }

        Volatile.Write(ref _process, process);
        if (_stop.IsCancellationRequested)
        {
            FfmpegProcess.Kill(process);
        }

        string? lastProblem = null;
        process.ErrorDataReceived += (_, line) => lastProblem = line.Data ?? lastProblem;
        process.BeginErrorReadLine();
        var output = process.StandardOutput.BaseStream;
        for (long index = 0; ; index++)
        {
            var pixels = NextBuffer(format.FrameBytes);
            if (!ReadFrame(output, pixels))
            {
                Fail(index == 0 ? "ffmpeg could not decode it: " + FfmpegProcess.LastLine(lastProblem) : "stopped",
                    missing: false);
                return;
            }

            _ready.Add(new VideoFrame(index, pixels), _stop.Token);
        }
    }

    private byte[] NextBuffer(int bytes)
    {
        if (_free.TryTake(out var pixels))
        {
            return pixels;
        }

        if (_allocated < PoolSize)
        {
            _allocated++;
            return new byte[bytes];
        }

        return _free.Take(_stop.Token);
    }

    private static bool ReadFrame(Stream output, byte[] pixels)
    {
        var filled = 0;
        while (filled < pixels.Length)
        {
            var read = output.Read(pixels, filled, pixels.Length - filled);
            if (read == 0)
            {
                return false;
            }

            filled += read;
        }

        return true;
    }

    private IEnumerable<string> Arguments(VideoFormat format) =>
    [
        "-nostdin", "-hide_banner", "-loglevel", "error", "-threads", "1",
        "-stream_loop", "-1", "-i", _path,
        "-an", "-sn",
        "-vf", "scale=" + format.Width.ToString(CultureInfo.InvariantCulture) + ":"
            + format.Height.ToString(CultureInfo.InvariantCulture) + ":flags=bilinear",
        "-pix_fmt", "rgba", "-f", "rawvideo", "pipe:1",
    ];

    private void Fail(string why, bool missing)
    {
        _toolMissing = missing;
        _failure = why;
    }
}
