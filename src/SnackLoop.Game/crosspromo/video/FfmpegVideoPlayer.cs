using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Rendering;

namespace Tumble.Promotion.Video;

/// <summary>
/// Plays a cached video through <see cref="FfmpegFrameReader"/>: prepared once the first frame is decoded; then,
/// each frame, only the newest frame that is due at the video's own rate is copied into the picture (one upload
/// per shown frame, none for frames that came too late). Where ffmpeg is not installed it says so once per launch
/// and shows no frames, so the banner shows the game's name card.
/// </summary>
internal sealed class FfmpegVideoPlayer : IPromoVideoPlayer
{
    // Whether this engine has found ffmpeg missing: then no further video is tried.
    private static readonly WorldLocal<ToolCheck> Tool = new(() => new ToolCheck());

    private readonly VideoTools _tools;
    private FfmpegFrameReader? _reader;
    private PixelImage? _image;
    private Sprite? _sprite;
    private VideoFrame? _held;
    private bool _prepared;
    private bool _nameCardOnly;
    private bool _playing;
    private double? _start;
    private string? _failure;

    public FfmpegVideoPlayer(VideoTools tools) => _tools = tools;

    /// <summary>True once a frame is shown or the name card stands in for the video; asking takes the first frame.</summary>
    public bool IsPrepared => _prepared || TakeFirstFrame();

    /// <inheritdoc />
    public string? Failure => _failure ?? (_prepared ? null : _reader?.Failure);

    /// <inheritdoc />
    public Sprite? Output => _nameCardOnly ? null : _sprite;

    /// <inheritdoc />
    public void Prepare(string path)
    {
        Stop();
        if (!Mp4Check.IsWholeMp4(path))
        {
            _failure = "the file is missing or not a whole MP4 video";
            return;
        }

        if (Tool.Value.Missing)
        {
            ShowNameCardOnly();
            return;
        }

        _reader = new FfmpegFrameReader(path, _tools);
        _reader.Start();
    }

    /// <inheritdoc />
    public void Play()
    {
        _playing = true;
        _start = null;
    }

    /// <inheritdoc />
    public void Stop()
    {
        _reader?.Dispose();
        _reader = null;
        _held = null;
        _prepared = false;
        _nameCardOnly = false;
        _playing = false;
        _failure = null;
    }

    /// <inheritdoc />
    public void Present(double now)
    {
        if (!_playing || _reader is not { } reader || _image is null || reader.Format is not { } format)
        {
            return;
        }

        _start ??= now;
        var due = (long)((now - _start.Value) * format.FramesPerSecond);
        VideoFrame? newest = null;
        while (_held is not null || reader.TryTake(out _held))
        {
            if (_held!.Index > due)
            {
                break;
            }

            if (newest is not null)
            {
                reader.Recycle(newest.Pixels);
            }

            newest = _held;
            _held = null;
        }

        if (newest is null)
        {
            return;
        }

        _image.Write(newest.Pixels);
        reader.Recycle(newest.Pixels);

        // A decoder that fell more than a second behind (a busy machine) restarts the clock from the frame it has
        // instead of racing through the backlog.
        if (due - newest.Index > format.FramesPerSecond)
        {
            _start = now - (newest.Index / format.FramesPerSecond);
        }
    }

    /// <inheritdoc />
    public void Dispose() => Stop();

    private bool TakeFirstFrame()
    {
        if (_reader is not { } reader)
        {
            return false;
        }

        if (reader.ToolMissing)
        {
            Tool.Value.Missing = true;
            Debug.LogWarning("CrossPromo: ffmpeg is not installed, so the banner shows the promoted games' names "
                + "instead of their videos.");
            Stop();
            ShowNameCardOnly();
            return true;
        }

        if (reader.Format is not { } format || !reader.TryTake(out var first))
        {
            return false;
        }

        if (_image is null || _image.Width != format.Width || _image.Height != format.Height)
        {
            _image = new PixelImage(format.Width, format.Height);
            _sprite = Sprite.FromPixels("Promo video", _image);
        }

        _image.Write(first.Pixels);
        _held = null;
        reader.Recycle(first.Pixels);
        _prepared = true;
        return true;
    }

    private void ShowNameCardOnly()
    {
        _nameCardOnly = true;
        _prepared = true;
    }

    private sealed class ToolCheck
    {
        public bool Missing { get; set; }
    }
}
