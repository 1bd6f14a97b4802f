using System.Globalization;
using System.Text;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Platform.Analytics;
using SnackLoop.Platform.Attribution;

namespace Marlin;

/// <summary>
/// The one place the game reports events through. Events go to the hosted analytics service and the engine's
/// analytics; while offline they wait in memory, and events that arrive before the service SDK is ready wait
/// for it. Each backlog is delivered newest first. It also drives the first attribution service and the
/// consent switches of collection.
/// </summary>
public sealed partial class AnalyticsProvider : Behaviour
{
    private readonly Stack<PendingEventData> _commonPendingEvents = new();
    private readonly Stack<PendingEventData> _firebasePendingEvents = new();
    private readonly Dictionary<string, object> _payloadDictionary = new(2);
    private readonly StringBuilder _stringBuilder = new(100);
    private AnalyticsSettings _settings = new();
    private IHostedAnalytics? _hosted;
    private IEngineAnalytics? _engine;
    private IFirstAttribution? _attribution;
    private IAdAttribution? _adAttribution;

    /// <summary>Whether the consent flow is used at all.</summary>
    public bool GdprConsentEnabled => _settings.GdprConsentEnabled;

    /// <summary>Whether the consent window shows even outside the consent region.</summary>
    public bool ForceShowGdprWindow => _settings.ForceShowGdprWindow;

    private static bool FirebaseIsReady => ServiceProvider.FirebaseInitializer?.FirebaseIsReady ?? false;

    /// <summary>Sets a user property in the hosted analytics service.</summary>
    public static void SetUserProperty(string key, string value) =>
        ServiceProvider.Analytics?._hosted?.SetUserProperty(key, value);

    /// <summary>
    /// At application load, before any scene: the engine's analytics stays silent until consent is given.
    /// </summary>
    internal static void OnApplicationLoad(IEngineAnalytics engine)
    {
        engine.Enabled = false;
        engine.DeviceStatsEnabled = false;
        engine.InitializeOnStartup = false;
        engine.LimitUserTracking = true;
        engine.PerformanceReportingEnabled = false;
    }

    /// <summary>
    /// Wires the settings and the services; done when the scene is built. The second attribution service, when
    /// given, follows the first one's consent.
    /// </summary>
    internal void Configure(AnalyticsSettings settings, IHostedAnalytics hosted, IEngineAnalytics engine,
        IFirstAttribution attribution, IAdAttribution? adAttribution = null)
    {
        _settings = settings;
        _hosted = hosted;
        _engine = engine;
        _attribution = attribution;
        _adAttribution = adAttribution;
    }

    /// <summary>Reports an event; <paramref name="payload"/> is copied if the event has to wait.</summary>
    public void SendEvent(string name, Dictionary<string, object>? payload) => SendEvent(name, payload, false);

    /// <summary>
    /// Reports the player's answer to the consent window. The hosted service takes this one event even when the
    /// answer switches its collection off, also when it has to wait for the connection or the service SDK: it
    /// is the record of the answer itself.
    /// </summary>
    public void SendConsentAnswer(string name, string payloadKey, bool accepted)
    {
        _payloadDictionary.Clear();
        _payloadDictionary[payloadKey] = accepted;
        SendEvent(name, _payloadDictionary, true);
    }

    private void SendEvent(string name, Dictionary<string, object>? payload, bool deliverWhileOptedOut)
    {
        if (Debug.IsDebugBuild)
        {
            LogEvent(name, payload);
        }

        if (InternetChecker.InternetAvailable)
        {
            SendEventInternal(name, payload, deliverWhileOptedOut);
        }
        else
        {
            _commonPendingEvents.Push(new PendingEventData(name, payload, deliverWhileOptedOut));
        }
    }

    /// <summary>Reports an event with one parameter; without a key or value it is sent without payload.</summary>
    public void SendEvent(string name, string payloadKey, object? payloadValue)
    {
        name = name.Replace(" ", string.Empty, StringComparison.Ordinal);
        if (payloadValue is null || string.IsNullOrEmpty(payloadKey))
        {
            SendEvent(name, null);
            return;
        }

        _payloadDictionary.Clear();
        _payloadDictionary[payloadKey] = payloadValue;
        SendEvent(name, _payloadDictionary);
    }

    /// <summary>Subscribes to connectivity and the service-SDK gate; called once by start-up.</summary>
    public void Init()
    {
        InternetChecker.InternetAvailabilityChanged += OnInternetAvailabilityChanged;
        if (ServiceProvider.FirebaseInitializer is { } gate)
        {
            gate.FirebaseInitializationFinished += OnFirebaseInitializationFinished;
        }

        // A gate that opened before this subscription (or without raising its event) must not strand what waits.
        if (FirebaseIsReady)
        {
            SendPendingFirebaseEvents();
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        InternetChecker.InternetAvailabilityChanged -= OnInternetAvailabilityChanged;
        if (ServiceProvider.FirebaseInitializer is { } gate)
        {
            gate.FirebaseInitializationFinished -= OnFirebaseInitializationFinished;
        }
    }

    private void SendEventInternal(string name, Dictionary<string, object>? payload, bool deliverWhileOptedOut)
    {
        name = name.Replace(" ", string.Empty, StringComparison.Ordinal);
        if (FirebaseIsReady)
        {
            SendEventToFirebase(name, payload, deliverWhileOptedOut);
        }
        else
        {
            _firebasePendingEvents.Push(new PendingEventData(name, payload, deliverWhileOptedOut));
        }

        _engine?.CustomEvent(name, payload);
    }

    private void SendEventToFirebase(string name, Dictionary<string, object>? payload, bool deliverWhileOptedOut)
    {
        if (deliverWhileOptedOut && _hosted is { CollectionEnabled: false } hosted)
        {
            hosted.CollectionEnabled = true;
            SendEventToFirebase(name, payload, false);
            hosted.CollectionEnabled = false;
            return;
        }

        if (payload is null)
        {
            _hosted?.LogEvent(name);
            return;
        }

        var parameters = new List<KeyValuePair<string, string>>(payload.Count);
        foreach (var (key, value) in payload)
        {
            parameters.Add(new(key, Convert.ToString(value, CultureInfo.InvariantCulture) ?? string.Empty));
        }

        _hosted?.LogEvent(name, parameters);
    }

    private void SendPendingCommonEvents()
    {
        while (_commonPendingEvents.TryPop(out var pending))
        {
            SendEventInternal(pending.Name, pending.Payload, pending.DeliverWhileOptedOut);
        }
    }

    private void SendPendingFirebaseEvents()
    {
        while (_firebasePendingEvents.TryPop(out var pending))
        {
            SendEventToFirebase(pending.Name, pending.Payload, pending.DeliverWhileOptedOut);
        }
    }

    private void OnInternetAvailabilityChanged(bool available)
    {
        if (!available)
        {
            return;
        }

        ActivateTenjin(false);
        SendPendingCommonEvents();
        if (FirebaseIsReady)
        {
            SendPendingFirebaseEvents();
        }
    }

    private void OnFirebaseInitializationFinished(bool success)
    {
        if (success)
        {
            SendPendingFirebaseEvents();
        }
    }

    private void LogEvent(string name, Dictionary<string, object>? payload)
    {
        _stringBuilder.Clear().Append("AnalyticsProvider: SendEvent \"").Append(name).Append('"');
        if (payload is not null)
        {
            foreach (var (key, value) in payload)
            {
                _stringBuilder.Append('\n').Append('[').Append(key).Append(" : ").Append(value).Append(']');
            }
        }

        Debug.Log(_stringBuilder.ToString());
    }
}
