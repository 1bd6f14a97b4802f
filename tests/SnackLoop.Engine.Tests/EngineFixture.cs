using SnackLoop.Engine.Hosting;

namespace SnackLoop.Engine.Tests;

/// <summary>A fresh headless engine per test, disposed (quit) at the end.</summary>
public abstract class EngineFixture : IDisposable
{
    protected EngineFixture() => Host = new EngineHost(new HeadlessBackend(), new EngineHostOptions { Seed = 1 });

    protected EngineHost Host { get; }

    public virtual void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
