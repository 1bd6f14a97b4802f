namespace Marlin;

/// <summary>Questions about the device the game runs on.</summary>
public static class DeviceChecker
{
    /// <summary>Whether the screen has a notched top that needs an extra margin; never on this platform.</summary>
    public static bool IphoneXorNewer() => false;
}
