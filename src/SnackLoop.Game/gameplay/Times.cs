using Marlin;

namespace Tumble;

/// <summary>Time helpers of the timed rewards; times are date-times counted in ticks of 100 ns.</summary>
public static class Times
{
    /// <summary>The current UTC date-time, from the host's wall clock.</summary>
    public static DateTime Current => WallClock.Current.UtcNow;

    /// <summary>Today's date (of <see cref="Current"/>) at 00:00:00.</summary>
    public static DateTime StartOfDay => Current.Date;

    /// <summary>
    /// How long ago <paramref name="time"/> was: <see cref="Current"/> − time, from their tick counts.
    /// </summary>
    public static TimeSpan TimeSince(DateTime time) => new(Current.Ticks - time.Ticks);

    /// <summary>How long ago the date-time with tick count <paramref name="ticks"/> was.</summary>
    public static TimeSpan TimeSince(long ticks) => new(Current.Ticks - ticks);
}
