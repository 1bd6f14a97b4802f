using SnackLoop.Engine.Rendering;

namespace Tumble.Promotion.Video;

/// <summary>
/// The player of runs that draw nothing (headless) or cannot decode: a video is "prepared" when its file is a
/// whole MP4, and no frames are ever shown, so the banner shows the game's name card.
/// </summary>
internal sealed class UndecodedVideoPlayer : IPromoVideoPlayer
{
    /// <inheritdoc />
    public bool IsPrepared { get; private set; }

    /// <inheritdoc />
    public string? Failure { get; private set; }

    /// <inheritdoc />
    public Sprite? Output => null;

    /// <inheritdoc />
    public void Prepare(string path)
    {
        IsPrepared = Mp4Check.IsWholeMp4(path);
        Failure = IsPrepared ? null : "the file is missing or not a whole MP4 video";
    }

    /// <inheritdoc />
    public void Play()
    {
    }

    /// <inheritdoc />
    public void Stop()
    {
        IsPrepared = false;
        Failure = null;
    }

    /// <inheritdoc />
    public void Present(double now)
    {
    }

    /// <inheritdoc />
    public void Dispose() => Stop();
}
