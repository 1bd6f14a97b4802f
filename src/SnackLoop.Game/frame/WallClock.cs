using SnackLoop.Engine.Hosting;

namespace Marlin;

/// <summary>The running host's wall clock, so tests and --clock decide what "now" is.</summary>
internal static class WallClock
{
    public static IClock Current =>
        EngineHost.Current?.Clock ?? throw new InvalidOperationException("No engine host is running.");
}
