namespace Tumble.Promotion.Video;

/// <summary>
/// How promotion videos are decoded: by the ffmpeg program (and its ffprobe) in a child process, or not at all
/// (headless runs, which draw nothing). Videos are scaled down to fit <see cref="MaxSide"/> pixels.
/// </summary>
/// <param name="Decode">Whether frames are decoded at all.</param>
/// <param name="FfmpegPath">The ffmpeg program, a name looked up on the PATH or a full path.</param>
/// <param name="FfprobePath">The ffprobe program, likewise.</param>
/// <param name="MaxSide">The largest width or height a decoded frame has, in pixels.</param>
public sealed record VideoTools(bool Decode, string FfmpegPath = "ffmpeg", string FfprobePath = "ffprobe",
    int MaxSide = 360)
{
    /// <summary>No decoding: players only check that the file is there and whole.</summary>
    public static VideoTools None { get; } = new(Decode: false);

    /// <summary>The ffmpeg programs on the PATH.</summary>
    public static VideoTools Ffmpeg { get; } = new(Decode: true);
}
