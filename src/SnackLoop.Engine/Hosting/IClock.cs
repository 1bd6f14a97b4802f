namespace SnackLoop.Engine.Hosting;

/// <summary>The wall clock and the local time zone. Game code asks this, never the system clock directly.</summary>
public interface IClock
{
    /// <summary>The current time in UTC (kind <see cref="DateTimeKind.Utc"/>).</summary>
    DateTime UtcNow { get; }

    /// <summary>The current local time (kind <see cref="DateTimeKind.Local"/>).</summary>
    DateTime LocalNow { get; }

    /// <summary>The device's time zone.</summary>
    TimeZoneInfo LocalTimeZone { get; }

    /// <summary>
    /// The time zone with identifier <paramref name="id"/>.
    /// Throws <see cref="TimeZoneNotFoundException"/> for an unknown id, as the platform does.
    /// </summary>
    TimeZoneInfo FindTimeZone(string id);
}
