using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.Hosting;

/// <summary>
/// A wall clock that starts at a chosen moment and advances with the host's real time, so a headless run
/// that covers hours in seconds sees hours pass (used by <c>--clock</c>).
/// </summary>
public sealed class SteppedClock : IClock
{
    private readonly DateTime _utcStart;

    /// <summary>Starts at <paramref name="utcStart"/> in <paramref name="localTimeZone"/> (the machine's if null).</summary>
    public SteppedClock(DateTime utcStart, TimeZoneInfo? localTimeZone = null)
    {
        _utcStart = DateTime.SpecifyKind(utcStart, DateTimeKind.Utc);
        LocalTimeZone = localTimeZone ?? TimeZoneInfo.Local;
    }

    /// <inheritdoc />
    public DateTime UtcNow => _utcStart.AddSeconds(Time.RealtimeSinceStartup);

    /// <inheritdoc />
    public DateTime LocalNow => DateTime.SpecifyKind(
        TimeZoneInfo.ConvertTimeFromUtc(UtcNow, LocalTimeZone), DateTimeKind.Local);

    /// <inheritdoc />
    public TimeZoneInfo LocalTimeZone { get; }

    /// <inheritdoc />
    public TimeZoneInfo FindTimeZone(string id) => TimeZoneInfo.FindSystemTimeZoneById(id);
}
