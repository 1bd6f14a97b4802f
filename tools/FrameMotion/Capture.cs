namespace FrameMotion;

/// <summary>
/// One picture of a recording: the frame stamp it shows (null when it holds no whole stamp) and the strip of the
/// tank wall it shows, as one grey level per row (the row's mean, rows counted from the top).
/// </summary>
public sealed record Capture(int? Stamp, float[] Strip);
