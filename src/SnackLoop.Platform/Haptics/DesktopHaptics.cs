namespace SnackLoop.Platform.Haptics;

/// <summary>
/// Haptics on a desktop: the impacts do nothing (there is no motor), but the player's on/off switch is kept
/// where the game keeps it, so the settings screen shows and stores it as on a phone.
/// </summary>
public sealed class DesktopHaptics : IHaptics
{
    private readonly Func<bool> _readSwitch;
    private readonly Action<bool> _writeSwitch;

    /// <summary>Keeps the switch through <paramref name="readSwitch"/> and <paramref name="writeSwitch"/>.</summary>
    public DesktopHaptics(Func<bool> readSwitch, Action<bool> writeSwitch)
    {
        _readSwitch = readSwitch;
        _writeSwitch = writeSwitch;
    }

    /// <summary>The player's vibration switch.</summary>
    public bool Enabled
    {
        get => _readSwitch();
        set => _writeSwitch(value);
    }

    /// <summary>The failure pattern; a desktop has no motor to drive.</summary>
    public void Failure()
    {
    }

    /// <summary>The selection tick; a desktop has no motor to drive.</summary>
    public void Selection()
    {
    }

    /// <summary>A light impact; a desktop has no motor to drive.</summary>
    public void LightImpact()
    {
    }

    /// <summary>A heavy impact; a desktop has no motor to drive.</summary>
    public void HeavyImpact()
    {
    }
}
