namespace SnackLoop.Platform.ScreenSaver;

/// <summary>A run without a screen (headless): nothing can dim, so every request is done at once.</summary>
public sealed class NoScreenSaver : IScreenSaverInhibitor
{
    private static readonly Task<ScreenSaverAnswer> Done = Task.FromResult(ScreenSaverAnswer.Applied);

    /// <inheritdoc />
    public Task<ScreenSaverAnswer> InhibitAsync(string reason) => Done;

    /// <inheritdoc />
    public Task<ScreenSaverAnswer> ReleaseAsync() => Done;
}
