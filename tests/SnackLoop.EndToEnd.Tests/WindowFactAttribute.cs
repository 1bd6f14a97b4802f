using SnackLoop.Engine.Raylib;

namespace SnackLoop.EndToEnd.Tests;

/// <summary>A test that opens a real window; skipped with a message when there is no display to open it on.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!DisplayProbe.CanOpenWindow())
        {
            Skip = "No display answers: run under xvfb-run "
                + "(for example xvfb-run -s \"-screen 0 1080x1920x24\" dotnet test).";
        }
    }
}
