using SnackLoop.Engine.DevTools;

namespace Tumble.Composition;

/// <summary>What a launch asks of its outside services, whichever platform makes them.</summary>
public sealed record GameContextOptions
{
    /// <summary>Seed of the stand-ins' own chances (ad fill), so a headless run repeats.</summary>
    public int Seed { get; init; }

    /// <summary>Full-screen ads close by themselves once played out (headless: nobody clicks).</summary>
    public bool CloseAdsWhenPlayedOut { get; init; }

    /// <summary>The launch plays without any network (--offline).</summary>
    public bool Offline { get; init; }

    /// <summary>Developer mode (--dev): the developer panel and the frame figures in the log.</summary>
    public bool Developer { get; init; }

    /// <summary>
    /// The log lines the in-game console shows, recorded by the composition root from before the engine started;
    /// when null the context records its own from its creation on.
    /// </summary>
    public LogHistory? LogHistory { get; init; }
}
