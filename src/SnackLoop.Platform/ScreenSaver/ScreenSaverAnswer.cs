namespace SnackLoop.Platform.ScreenSaver;

/// <summary>What the desktop did with a request: done, or skipped with the reason.</summary>
public sealed record ScreenSaverAnswer(bool Done, string? SkipReason)
{
    public static ScreenSaverAnswer Applied { get; } = new(true, null);

    public static ScreenSaverAnswer Skipped(string reason) => new(false, reason);
}
