namespace SnackLoop.Platform.Attribution;

/// <summary>The first attribution service: one session per API key, with consent, connect and named events.</summary>
public interface IFirstAttribution
{
    /// <summary>The session of <paramref name="apiKey"/>, created on first use.</summary>
    AttributionSession GetInstance(string apiKey);
}
