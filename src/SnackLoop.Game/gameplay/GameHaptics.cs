using SnackLoop.Platform.Haptics;

namespace Tumble;

/// <summary>The run's haptic feedback, through the device's haptics while the player's switch is on.</summary>
public static class GameHaptics
{
    /// <summary>The device's haptics; the scene sets it, and without it the feedback is silent.</summary>
    public static DesktopHaptics? Device { get; set; }

    /// <summary>The failure pattern: a bad food, a failed revive.</summary>
    public static void Failure()
    {
        if (Device is { Enabled: true } device)
        {
            device.Failure();
        }
    }

    /// <summary>The selection tick: a caught food.</summary>
    public static void Selection()
    {
        if (Device is { Enabled: true } device)
        {
            device.Selection();
        }
    }
}
