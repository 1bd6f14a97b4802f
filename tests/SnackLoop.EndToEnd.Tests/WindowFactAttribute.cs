namespace SnackLoop.EndToEnd.Tests;

/// <summary>A test that opens a real window; skipped with a message when there is no display to open it on.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Skip = "No DISPLAY: run under xvfb-run (for example xvfb-run -s \"-screen 0 1080x1920x24\" dotnet test).";
        }
    }
}
