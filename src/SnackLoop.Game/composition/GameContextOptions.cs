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

    /// <summary>The game's content folder, which "file:" promotion addresses are read from; the executable's when null.</summary>
    public string? ContentPath { get; init; }
}
