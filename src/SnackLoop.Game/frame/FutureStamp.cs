namespace Marlin;

/// <summary>
/// Time stamps read back from the save that lie in the future beyond a small tolerance were written while the
/// clock was wrong (a launch with the clock at year 9999). Read as now, such a stamp lets the days, the session and
/// the rewards count on from today once the clock is right again, instead of waiting for the wrong date.
/// </summary>
public static class FutureStamp
{
    /// <summary>How far ahead of now a stamp may be before it counts as written by a wrong clock.</summary>
    public static readonly TimeSpan Tolerance = TimeSpan.FromMinutes(10);

    /// <summary>Whether <paramref name="stamp"/> lies beyond the tolerance after <paramref name="now"/>.</summary>
    public static bool IsAhead(DateTime stamp, DateTime now) => stamp.Ticks - now.Ticks > Tolerance.Ticks;

    /// <summary><paramref name="stamp"/>, or <paramref name="now"/> when the stamp lies beyond the tolerance.</summary>
    public static DateTime NotAhead(DateTime stamp, DateTime now) => IsAhead(stamp, now) ? now : stamp;

    /// <summary>The same for a stamp kept as a tick count.</summary>
    public static long NotAhead(long ticks, long nowTicks) => ticks - nowTicks > Tolerance.Ticks ? nowTicks : ticks;
}
