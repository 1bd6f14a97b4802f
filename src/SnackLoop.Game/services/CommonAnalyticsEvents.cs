using Marlin;

/// <summary>Level events for game code, sent through the analytics facade.</summary>
public static class CommonAnalyticsEvents
{
    /// <summary>Sends "level_started" with "level_id".</summary>
    public static void LevelStarted(object level_id, Dictionary<string, object>? additionalParameters = null) =>
        SendEvent("level_started", "level_id", level_id, additionalParameters);

    /// <summary>Sends "level_defeat" with "level_id".</summary>
    public static void LevelDefeat(object level_id, Dictionary<string, object>? additionalParameters = null) =>
        SendEvent("level_defeat", "level_id", level_id, additionalParameters);

    /// <summary>Sends "level_victory" with "level_id".</summary>
    public static void LevelVictory(object level_id, Dictionary<string, object>? additionalParameters = null) =>
        SendEvent("level_victory", "level_id", level_id, additionalParameters);

    /// <summary>
    /// Sends <paramref name="eventName"/>; with a map, <paramref name="key1"/> is added to it (the caller's map
    /// changes) and the map is sent, otherwise the single parameter.
    /// </summary>
    public static void SendEvent(string eventName, string key1, object value1,
        Dictionary<string, object>? additionalParameters)
    {
        if (additionalParameters is not null)
        {
            additionalParameters[key1] = value1;
            ServiceProvider.Analytics?.SendEvent(eventName, additionalParameters);
        }
        else
        {
            ServiceProvider.Analytics?.SendEvent(eventName, key1, value1);
        }
    }
}
