namespace Marlin;

/// <summary>The stored record of a play session, kept by the date-time module under "LastSession".</summary>
public struct SessionContainer
{
    /// <summary>UTC start of the session.</summary>
    public DateTime StartTimeUTC;

    /// <summary>UTC time of the last recorded activity.</summary>
    public DateTime LastActivityTimeUTC;

    /// <summary>The device's time-zone identifier when the record was last written.</summary>
    public string TimeZoneID;

    /// <summary>
    /// A session that starts, and was last active, at <paramref name="startTimeUTC"/>, in the device's zone.
    /// </summary>
    public SessionContainer(DateTime startTimeUTC)
    {
        StartTimeUTC = startTimeUTC;
        LastActivityTimeUTC = startTimeUTC;
        TimeZoneID = WallClock.Current.LocalTimeZone.Id;
    }
}
