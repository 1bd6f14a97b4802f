namespace SnackLoop.Engine.Tests.Storage;

/// <summary>A session record as the game keeps one: public fields, date-times of a given kind.</summary>
public sealed class SessionRecord
{
    public DateTime StartTimeUtc;
    public DateTime LastActivityTimeUtc;
    public string? TimeZoneId;
    public float Drift;
}

/// <summary>A record made of properties, with a list inside, as kept in a map of entries.</summary>
public sealed class PromoEntry
{
    public string Id { get; set; } = "";

    public float Weight { get; set; }

    public List<string> Links { get; set; } = [];
}

/// <summary>A struct record.</summary>
public struct GridPoint
{
    public int X;
    public int Y;
}
