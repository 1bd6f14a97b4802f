using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Raylib;

namespace SnackLoop.Launch;

/// <summary>Picks what the game runs on: the window, or nothing at all with --headless.</summary>
public static class BackendChoice
{
    /// <summary>The backend the options ask for, or null with a message when the window cannot open.</summary>
    public static IBackend? Create(LaunchOptions options, string fontPath, out string error)
    {
        error = string.Empty;
        if (options.Headless)
        {
            return new HeadlessBackend(composeFrames: !options.SkipDrawing);
        }

        if (!DisplayProbe.CanOpenWindow(out var failure))
        {
            error = "no display to open the window on: " + failure
                + " (set DISPLAY, run under xvfb-run, or use --headless)";
            return null;
        }

        return new RaylibBackend(new RaylibBackendOptions
        {
            FontPath = string.IsNullOrEmpty(fontPath) ? null : fontPath,
            Icons = ProgramIcons.All(),
            BakeCacheFolder = CacheFolder.Bakes(),
        });
    }
}
