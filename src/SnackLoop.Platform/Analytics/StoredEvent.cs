namespace SnackLoop.Platform.Analytics;

/// <summary>One row of the analytics store, as read back.</summary>
/// <param name="Id">Delivery order: a later delivery has a larger id.</param>
/// <param name="TimeUtc">Delivery time, round-trip ISO 8601 text in UTC.</param>
/// <param name="Source">The service that received it.</param>
/// <param name="Name">The event name.</param>
/// <param name="ParametersJson">The parameters as a JSON object, or null for none.</param>
/// <param name="LaunchId">The launch that delivered it.</param>
public sealed record StoredEvent(long Id, string TimeUtc, string Source, string Name, string? ParametersJson,
    string LaunchId);
