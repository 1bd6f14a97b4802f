using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Hosting;

namespace Tumble.Tests.Frame;

/// <summary>A bare headless host with a fake clock and its own data folder, for tests below the full game.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Host = new EngineHost(new HeadlessBackend(), new EngineHostOptions
        {
            Seed = 1,
            DataPath = DataPath,
            Clock = Clock,
        });
    }

    protected string DataPath { get; } =
        Path.Combine(Path.GetTempPath(), "snackloop-frame-" + Guid.NewGuid().ToString("N"));

    protected FakeClock Clock { get; } = new(new DateTime(2024, 5, 6, 10, 0, 0, DateTimeKind.Utc));

    protected CaptureLogSink Log { get; } = new();

    protected EngineHost Host { get; }

    public void Dispose()
    {
        Host.Dispose();
        DisposeServices();
        Log.Dispose();
        Directory.Delete(DataPath, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Closes what the test opened on the host, once the host has quit.</summary>
    protected virtual void DisposeServices()
    {
    }
}
