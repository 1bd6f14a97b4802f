namespace SnackLoop.Platform.RemoteConfig;

/// <summary>The remote-configuration service: fetch, activate, and read activated values by key.</summary>
public interface IRemoteConfigService
{
    LastFetchStatus LastFetchStatus { get; }

    FetchFailureReason LastFetchFailureReason { get; }

    /// <summary>The activated value of <paramref name="key"/>, or none.</summary>
    string? GetValue(string key);

    /// <summary>Fetches the document without activating it.</summary>
    Task FetchAsync();

    /// <summary>Fetches and makes the values readable.</summary>
    Task FetchAndActivateAsync();
}
