using System.Globalization;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Platform.RemoteConfig;
using SnackLoop.Platform.Threading;

namespace Marlin;

/// <summary>
/// The remote-configuration facade of the working build: fetches from the remote-configuration service at
/// start, answers a key with its activated remote value when that is not empty, else with the built-in default.
/// Freshly fetched values are activated in the background and answer from a later frame (and the next launch).
/// </summary>
public sealed class RemoteConfigProvider : BaseRemoteConfigProvider
{
    private float _fetchRequestedTime;

    /// <summary>The remote-configuration service; set when the scene is built.</summary>
    internal IRemoteConfigService? Service { get; set; }

    /// <inheritdoc />
    public override void Init()
    {
        Settings = new RemoteConfigSettings(DeploymentDefaults);
        _fetchRequestedTime = (float)Time.UnscaledTime;
        Service!.FetchAsync().ContinueWithOnMainThread(CompleteFetch);
    }

    /// <inheritdoc />
    public override string? GetParameter(string key)
    {
        try
        {
            var remote = Service!.GetValue(key);
            if (!string.IsNullOrEmpty(remote))
            {
                return remote;
            }

            if (!Settings.Parameters.TryGetValue(key, out var value))
            {
                Debug.LogError("RemoteConfigProvider: You are trying to get not assigned parameter. Key = " + key);
                return null;
            }

            return Convert.ToString(value, CultureInfo.InvariantCulture);
        }
        catch (Exception ex)
        {
            Debug.LogException(ex, this);
            return null;
        }
    }

    private void CompleteFetch(Task task)
    {
        var status = Service!.LastFetchStatus;
        var payload = new Dictionary<string, object> { ["fetch_status"] = status.ToString() };
        switch (status)
        {
            case LastFetchStatus.Pending:
                Debug.Log("RemoteConfigProvider: FireBaseRemoteConfig: <color=red>LastFetchStatus.Pending</color>");
                break;
            case LastFetchStatus.Failure:
                var reason = Service.LastFetchFailureReason;
                payload["failure_reason"] = reason.ToString();
                if (reason != FetchFailureReason.Invalid)
                {
                    Debug.Log("RemoteConfigProvider: FireBaseRemoteConfig: Fetch failed <color=red>FetchFailureReason."
                        + reason + "</color>");
                }

                break;
            default:
                _ = Service.FetchAndActivateAsync();
                break;
        }

        payload["seconds"] = (float)Time.UnscaledTime - _fetchRequestedTime;
        ServiceProvider.Analytics?.SendEvent(GlobalConstants.RemoteConfigFetchComplete, payload);
        InvokeFetchComplete();
        if (status == LastFetchStatus.Success)
        {
            ServiceProvider.Analytics?.SendEvent(GlobalConstants.RemoteConfigSuccessfulFetch, null);
        }

        if (!StorageModule.HasKey(GlobalConstants.FirstOpenForAB))
        {
            if (status == LastFetchStatus.Success)
            {
                ServiceProvider.Analytics?.SendEvent(GlobalConstants.FirstOpenForAB, null);
            }

            StorageModule.SetValue(GlobalConstants.FirstOpenForAB, true);
        }
    }
}
