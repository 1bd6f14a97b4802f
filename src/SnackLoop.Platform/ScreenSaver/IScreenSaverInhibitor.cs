namespace SnackLoop.Platform.ScreenSaver;

/// <summary>Keeps the desktop's screen from dimming or sleeping while the game is played.</summary>
public interface IScreenSaverInhibitor
{
    /// <summary>
    /// Asks that the screen stay on, for <paramref name="reason"/>, until <see cref="ReleaseAsync"/>; asking again
    /// while it is held changes nothing. Never throws: a desktop that cannot do it answers why.
    /// </summary>
    Task<ScreenSaverAnswer> InhibitAsync(string reason);

    /// <summary>Lets the screen dim and sleep again; does nothing when nothing is held.</summary>
    Task<ScreenSaverAnswer> ReleaseAsync();
}
