namespace SnackLoop.Engine.Hosting;

/// <summary>The machine's own clock and time zone.</summary>
public sealed class SystemClock : IClock
{
    /// <inheritdoc />
#pragma warning disable RS0030 // The one place that may read the system clock.
    public DateTime UtcNow => DateTime.UtcNow;
#pragma warning restore RS0030

    /// <inheritdoc />
    public DateTime LocalNow => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, TimeZoneInfo.Local);

    /// <inheritdoc />
    public TimeZoneInfo LocalTimeZone => TimeZoneInfo.Local;

    /// <inheritdoc />
    public TimeZoneInfo FindTimeZone(string id) => TimeZoneInfo.FindSystemTimeZoneById(id);
}
