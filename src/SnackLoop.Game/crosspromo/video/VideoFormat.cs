using System.Globalization;

namespace Tumble.Promotion.Video;

/// <summary>What the decoder delivers: frames of <see cref="Width"/> × <see cref="Height"/> at a frame rate.</summary>
internal sealed record VideoFormat(int Width, int Height, double FramesPerSecond)
{
    private const double FallbackFramesPerSecond = 25;

    /// <summary>Bytes of one RGBA frame.</summary>
    public int FrameBytes => Width * Height * 4;

    /// <summary>
    /// Reads ffprobe's "key=value" lines (width, height, avg_frame_rate, r_frame_rate) and fits the picture into
    /// <paramref name="maxSide"/> keeping its shape, in even sizes; null when the lines name no picture.
    /// </summary>
    public static VideoFormat? FromProbe(string probeOutput, int maxSide)
    {
        var values = probeOutput.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(line => line.Split('=', 2))
            .Where(pair => pair.Length == 2)
            .GroupBy(pair => pair[0])
            .ToDictionary(group => group.Key, group => group.First()[1]);
        if (!TryInt(values, "width", out var width) || !TryInt(values, "height", out var height))
        {
            return null;
        }

        var rate = Rate(values.GetValueOrDefault("avg_frame_rate")) ?? Rate(values.GetValueOrDefault("r_frame_rate"))
            ?? FallbackFramesPerSecond;
        var scale = Math.Min(1d, maxSide / (double)Math.Max(width, height));
        return new VideoFormat(Even(width * scale), Even(height * scale), rate);
    }

    private static bool TryInt(Dictionary<string, string> values, string key, out int value) =>
        int.TryParse(values.GetValueOrDefault(key), NumberStyles.None, CultureInfo.InvariantCulture, out value)
        && value is > 0 and <= 8192;

    // Rates come as fractions ("24/1", "30000/1001"); "0/0" means the file does not say.
    private static double? Rate(string? fraction)
    {
        var parts = fraction?.Split('/');
        if (parts is not { Length: 2 }
            || !double.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var top)
            || !double.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var bottom)
            || bottom <= 0 || top <= 0)
        {
            return null;
        }

        var rate = top / bottom;
        return rate is >= 1 and <= 120 ? rate : null;
    }

    private static int Even(double side) => Math.Max(2, (int)Math.Round(side / 2) * 2);
}
