using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Raylib;

namespace SnackLoop.Launch;

/// <summary>Picks what the game runs on: the window, or nothing at all with --headless.</summary>
public static class BackendChoice
{
    /// <summary>The backend the options ask for, or null with a message when the window cannot open.</summary>
    /// <remarks>
    /// The window opens where it closed last time (kept in <paramref name="dataDir"/>), at the size asked for by
    /// --window-size when given, else at the size it closed at.
    /// </remarks>
    public static IBackend? Create(LaunchOptions options, string fontPath, string dataDir, out string error)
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

        var previous = WindowPlacementFile.Read(dataDir);
        if (previous is { } last && options.WindowSize is { } asked)
        {
            previous = last with { Width = asked.Width, Height = asked.Height };
        }

        var defaults = new RaylibBackendOptions();
        return new RaylibBackend(new RaylibBackendOptions
        {
            WindowWidth = options.WindowSize?.Width ?? defaults.WindowWidth,
            WindowHeight = options.WindowSize?.Height ?? defaults.WindowHeight,
            PreviousPlacement = previous,
            FontPath = string.IsNullOrEmpty(fontPath) ? null : fontPath,
            Icons = ProgramIcons.All(),
            BakeCacheFolder = CacheFolder.Bakes(),
        });
    }

    /// <summary>Keeps where the window stands for the next launch (nothing for a run without a window).</summary>
    public static void KeepWindowPlacement(IBackend backend, string dataDir)
    {
        if (BotBackend.Unwrap(backend) is RaylibBackend { Placement: { } placement })
        {
            WindowPlacementFile.Write(dataDir, placement);
        }
    }
}
