namespace SnackLoop.Platform.Tests.Notifications;

/// <summary>A test on a private D-Bus daemon; skipped with a message where the daemon is not installed.</summary>
public sealed class BusFactAttribute : FactAttribute
{
    public BusFactAttribute()
    {
        if (!PrivateSessionBus.CanStart)
        {
            Skip = "dbus-daemon is not installed (Debian package dbus-daemon).";
        }
    }
}
