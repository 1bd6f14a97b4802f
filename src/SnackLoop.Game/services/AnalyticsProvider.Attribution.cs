using SnackLoop.Platform.Attribution;

namespace Marlin;

public sealed partial class AnalyticsProvider
{
    /// <summary>The hosted analytics event that carries the install's ids.</summary>
    public const string UserAdIdEvent = "user_adid";

    private AttributionSession? _tenjin;
    private bool _wasTenjinFirstInitialization;

    /// <summary>Starts the first attribution service; called once by start-up after the ads are up.</summary>
    public void InitializeTenjin()
    {
        _wasTenjinFirstInitialization = true;
        ActivateTenjin(false);
    }

    /// <summary>Sends a named event to the first attribution service (no queue, no connectivity check).</summary>
    public void SendEventToTenjin(string eventName) => _attribution?.GetInstance(_settings.TenjinApiKey)
        .SendEvent(eventName);

    /// <summary>
    /// Asks the first attribution service for the device's advertising id and logs its answer straight with the
    /// hosted analytics SDK (not through the queue of <see cref="SendEvent(string, Dictionary{string, object})"/>):
    /// "user_adid" with the service's own device id ("adjust_id") and the advertising id ("custom_firebase_id").
    /// </summary>
    public void LogUserAdvertisingId()
    {
        if (_attribution is null)
        {
            return;
        }

        var session = _attribution.GetInstance(_settings.TenjinApiKey);
        session.GetAdvertisingId(advertisingId => _hosted?.LogEvent(UserAdIdEvent,
        [
            new KeyValuePair<string, string>("adjust_id", session.DeviceId),
            new KeyValuePair<string, string>("custom_firebase_id", advertisingId),
        ]));
    }

    /// <summary>Re-applies the stored consent to the first attribution service.</summary>
    public void OptInTenjin() => ActivateTenjin(true);

    /// <summary>Re-applies the stored consent to the first attribution service.</summary>
    public void OptOutTenjin() => ActivateTenjin(true);

    /// <inheritdoc />
    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
        {
            ActivateTenjin(false);
        }
    }

    private void ActivateTenjin(bool reInitialize)
    {
        if (!_wasTenjinFirstInitialization || _attribution is null)
        {
            return;
        }

        if (!reInitialize && (_tenjin is not null || !InternetChecker.InternetAvailable))
        {
            return;
        }

        _tenjin = _attribution.GetInstance(_settings.TenjinApiKey);
        if (ServiceProvider.HasInstance && ServiceProvider.Instance!.GdprRulesApply)
        {
            if (ServiceProvider.Instance.GdprTenjinConsentGranted)
            {
                _tenjin.OptIn();
                _adAttribution?.OptIn();
            }
            else
            {
                _tenjin.OptOut();
                _adAttribution?.OptOut();
            }
        }

        _tenjin.Connect();
    }
}
