using SnackLoop.Engine.Raylib;

namespace SnackLoop.EndToEnd.Tests.Audio;

/// <summary>
/// A test that plays through the sound device into a private PulseAudio server and measures the capture with
/// sox; skipped with a message when those programs are missing.
/// </summary>
public sealed class SoundCaptureFactAttribute : FactAttribute
{
    public SoundCaptureFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
        {
            Skip = "The sound capture runs a PulseAudio server, on Linux only.";
            return;
        }

        var missing = new[] { "pulseaudio", "pactl", "sox" }.Where(p => ToolPath.Find(p) is null).ToArray();
        if (missing.Length > 0)
        {
            Skip = "Needs " + string.Join(", ", missing) + " on PATH to capture the sound device "
                + "(apt-get install pulseaudio pulseaudio-utils sox libsox-fmt-all).";
        }
    }

    /// <summary>The test also opens the window; it is skipped when no display answers.</summary>
    public bool NeedsWindow
    {
        get => false;
        init
        {
            if (value && Skip is null && !DisplayProbe.CanOpenWindow())
            {
                Skip = "No display answers: run under xvfb-run, or install Xvfb for a private one.";
            }
        }
    }
}
