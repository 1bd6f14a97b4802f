namespace Tumble.Promotion.Video;

/// <summary>One decoded frame: its place in the looping stream (0, 1, 2, …) and its RGBA pixels.</summary>
internal sealed record VideoFrame(long Index, byte[] Pixels);
