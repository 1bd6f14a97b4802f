namespace SnackLoop.Engine.Hosting;

/// <summary>How a host is set up: random seed, data folder and wall clock.</summary>
public sealed record EngineHostOptions
{
    /// <summary>Seed of <see cref="Core.GameRandom"/>; the same seed replays the same run headless.</summary>
    public int Seed { get; init; }

    /// <summary>Folder for saves, settings and logs; a fresh temporary folder when null.</summary>
    public string? DataPath { get; init; }

    /// <summary>The wall clock; the system clock when null.</summary>
    public IClock? Clock { get; init; }

    /// <summary>
    /// Stops the game while the application is in the background, as a phone does: no frames run for the
    /// game (game time stands still, the sound is paused) and only the backend's window is watched, until it
    /// comes back. Off, a paused application keeps running (tests and bots move the clock while paused).
    /// </summary>
    public bool StopInBackground { get; init; }
}
