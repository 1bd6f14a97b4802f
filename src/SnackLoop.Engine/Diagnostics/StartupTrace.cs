using System.Diagnostics;

namespace SnackLoop.Engine.Diagnostics;

/// <summary>
/// Where a launch's seconds and memory go: each <see cref="Mark"/> logs one line
/// "startup: STAGE N ms (at T ms, R MB resident)" with the milliseconds since the previous mark and since the
/// process started, and the memory the process holds now. Wall time, for diagnostics only: nothing
/// the game does depends on it.
/// </summary>
public static class StartupTrace
{
    private static readonly long Origin = ProcessStartTimestamp();
    private static long _last = Origin;

    /// <summary>Seconds since the process started.</summary>
    public static double SecondsSinceProcessStart => Stopwatch.GetElapsedTime(Origin).TotalSeconds;

    /// <summary>
    /// Logs that <paramref name="stage"/> has just finished, with an optional <paramref name="detail"/>; returns the
    /// seconds since process start.
    /// </summary>
    public static double Mark(string stage, string? detail = null)
    {
        var now = Stopwatch.GetTimestamp();
        var stageMs = Stopwatch.GetElapsedTime(Interlocked.Exchange(ref _last, now), now).TotalMilliseconds;
        var total = Stopwatch.GetElapsedTime(Origin, now);
        var extra = string.IsNullOrEmpty(detail) ? string.Empty : "; " + detail;
        var resident = Environment.WorkingSet / (1024d * 1024d);
        Debug.Log($"startup: {stage} {stageMs:0} ms (at {total.TotalMilliseconds:0} ms, {resident:0} MB resident{extra})");
        return total.TotalSeconds;
    }

    // The runtime's own start (loading, JIT of Main) happens before any of our code runs, so the clock starts at
    // the operating system's record of the process start.
    private static long ProcessStartTimestamp()
    {
        using var process = Process.GetCurrentProcess();
        var age = new Hosting.SystemClock().UtcNow - process.StartTime.ToUniversalTime();
        return Stopwatch.GetTimestamp() - (long)(age.TotalSeconds * Stopwatch.Frequency);
    }
}
