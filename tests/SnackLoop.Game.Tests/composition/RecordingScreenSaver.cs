using SnackLoop.Platform.ScreenSaver;

namespace Tumble.Tests.Composition;

/// <summary>A desktop screen saver that writes down every request and answers each as the test says.</summary>
public sealed class RecordingScreenSaver : IScreenSaverInhibitor
{
    /// <summary>"inhibit: reason" and "release", oldest first.</summary>
    public List<string> Requests { get; } = [];

    /// <summary>What every request is answered; done unless a test makes the service missing.</summary>
    public ScreenSaverAnswer Answer { get; set; } = ScreenSaverAnswer.Applied;

    public Task<ScreenSaverAnswer> InhibitAsync(string reason)
    {
        Requests.Add("inhibit: " + reason);
        return Task.FromResult(Answer);
    }

    public Task<ScreenSaverAnswer> ReleaseAsync()
    {
        Requests.Add("release");
        return Task.FromResult(Answer);
    }
}
