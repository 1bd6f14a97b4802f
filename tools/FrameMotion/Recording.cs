using System.Diagnostics;
using System.Globalization;
using SnackLoop.Engine.DevTools;

namespace FrameMotion;

/// <summary>
/// Reads a recording of the game's drawing area back from ffmpeg as grey pictures: each picture's frame stamp and
/// the strip of the tank's left wall (left of the banner, below the top edge and above the banner).
/// </summary>
public static class Recording
{
    /// <summary>The strip's columns and rows as shares of the picture's width and height.</summary>
    public const float StripLeft = 0.015f, StripRight = 0.05f, StripTop = 0.03f, StripBottom = 0.9f;

    /// <summary>The captures of the video at <paramref name="path"/>, whose pictures are <paramref name="width"/> × <paramref name="height"/>.</summary>
    public static List<Capture> Read(string path, int width, int height)
    {
        var start = new ProcessStartInfo("ffmpeg") { RedirectStandardOutput = true, UseShellExecute = false };
        // Every captured picture once, at the capture's own microsecond times: none is repeated or dropped to fit
        // a frame rate.
        string[] arguments =
            ["-loglevel", "error", "-i", path, "-fps_mode", "passthrough", "-enc_time_base", "1:1000000", "-f",
            "rawvideo", "-pix_fmt", "gray", "-"];
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        using var ffmpeg = Process.Start(start) ?? throw new InvalidOperationException("ffmpeg did not start");
        var picture = new byte[width * height];
        var captures = new List<Capture>();
        var output = ffmpeg.StandardOutput.BaseStream;
        while (true)
        {
            var read = 0;
            while (read < picture.Length && output.Read(picture, read, picture.Length - read) is var got and > 0)
            {
                read += got;
            }

            if (read < picture.Length)
            {
                break;
            }

            var stamp = FrameStamp.Read(width, height, (x, y) => picture[(y * width) + x] >= 128);
            captures.Add(new Capture(stamp, Strip(picture, width, height)));
        }

        ffmpeg.WaitForExit();
        return ffmpeg.ExitCode == 0
            ? captures
            : throw new InvalidOperationException("ffmpeg could not read " + path + " (exit code "
                + ffmpeg.ExitCode.ToString(CultureInfo.InvariantCulture) + ")");
    }

    private static float[] Strip(byte[] picture, int width, int height)
    {
        int left = (int)(width * StripLeft), right = Math.Max(left + 1, (int)(width * StripRight));
        int top = (int)(height * StripTop), bottom = (int)(height * StripBottom);
        var strip = new float[bottom - top];
        for (var row = top; row < bottom; row++)
        {
            var sum = 0;
            for (var x = left; x < right; x++)
            {
                sum += picture[(row * width) + x];
            }

            strip[row - top] = sum / (float)(right - left);
        }

        return strip;
    }
}
