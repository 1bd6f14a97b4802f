namespace SnackLoop.BalanceLab;

/// <summary>What a `balance` run was asked for.</summary>
public sealed record LabOptions
{
    /// <summary>Simulated players, each its own seed and save.</summary>
    public int Players { get; init; } = 16;

    /// <summary>Hours of play each player gets, across all sessions.</summary>
    public double Hours { get; init; } = 1;

    /// <summary>Minutes of play in one session (one launch of the game).</summary>
    public double SessionMinutes { get; init; } = 20;

    /// <summary>Hours the game stays closed between two sessions (offline earnings and daily bonuses).</summary>
    public double GapHours { get; init; } = 8;

    /// <summary>The first player's seed; player i plays with seed + i.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>The moment the first session starts (UTC).</summary>
    public DateTime Start { get; init; } = new(2026, 1, 5, 9, 0, 0, DateTimeKind.Utc);

    /// <summary>The output folder.</summary>
    public string Out { get; init; } = "balance-lab";

    /// <summary>A remote configuration file the players run with instead of the shipped one, or null.</summary>
    public string? RemoteConfig { get; init; }

    /// <summary>A settings file the players run with instead of the shipped one, or null.</summary>
    public string? Settings { get; init; }

    /// <summary>Players simulated at once, or null for all of them up to twice the processors.</summary>
    /// <remarks>
    /// A player's launches follow each other, so with one player more than there are processors the last one
    /// would start only when the first is done and double the wall time; a few more processes than cores cost
    /// nothing by comparison.
    /// </remarks>
    public int? Jobs { get; init; }

    /// <summary>How many players run at once.</summary>
    public int Parallel => Jobs ?? Math.Min(Players, 2 * Environment.ProcessorCount);

    /// <summary>Session lengths in seconds, the last one shorter where the hours do not divide evenly.</summary>
    public IReadOnlyList<double> SessionSeconds()
    {
        var total = Hours * 3600;
        var each = SessionMinutes * 60;
        var sessions = new List<double>();
        for (var played = 0d; played < total - 1e-6; played += each)
        {
            sessions.Add(Math.Min(each, total - played));
        }

        return sessions;
    }

    /// <summary>When session <paramref name="index"/> starts on the clock.</summary>
    public DateTime SessionStart(int index)
    {
        var lengths = SessionSeconds();
        var seconds = 0d;
        for (var i = 0; i < index; i++)
        {
            seconds += lengths[i] + GapHours * 3600;
        }

        return Start.AddSeconds(seconds);
    }
}
