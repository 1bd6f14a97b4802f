namespace SnackLoop.Engine.Hosting;

/// <summary>A clock that moves only when told to, for tests of anything that depends on dates.</summary>
public sealed class FakeClock : IClock
{
    private DateTime _utcNow;

    /// <summary>Starts at <paramref name="utcStart"/> in <paramref name="localTimeZone"/> (UTC if omitted).</summary>
    public FakeClock(DateTime utcStart, TimeZoneInfo? localTimeZone = null)
    {
        _utcNow = DateTime.SpecifyKind(utcStart, DateTimeKind.Utc);
        LocalTimeZone = localTimeZone ?? TimeZoneInfo.Utc;
    }

    /// <inheritdoc />
    public DateTime UtcNow => _utcNow;

    /// <inheritdoc />
    public DateTime LocalNow => DateTime.SpecifyKind(
        TimeZoneInfo.ConvertTimeFromUtc(_utcNow, LocalTimeZone), DateTimeKind.Local);

    /// <inheritdoc />
    public TimeZoneInfo LocalTimeZone { get; set; }

    /// <inheritdoc />
    public TimeZoneInfo FindTimeZone(string id) => TimeZoneInfo.FindSystemTimeZoneById(id);

    /// <summary>Moves the clock by <paramref name="span"/> (backwards when negative).</summary>
    public void Advance(TimeSpan span) => _utcNow += span;

    /// <summary>Sets the clock to <paramref name="utcNow"/>.</summary>
    public void Set(DateTime utcNow) => _utcNow = DateTime.SpecifyKind(utcNow, DateTimeKind.Utc);
}
