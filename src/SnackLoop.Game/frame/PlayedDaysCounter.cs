using System.Globalization;
using SnackLoop.Engine.Core;

namespace Marlin;

/// <summary>
/// Counts days of play on UTC days once the internet is reachable, and reports each new count once per
/// install. Acts once per run, on the first probe that finds the internet.
/// </summary>
public sealed class PlayedDaysCounter : Behaviour
{
    private const string EventSentPrefix = "event_sended";
    private bool _isInitialized;

    /// <summary>Counts the day once, the first time <paramref name="internetAvailable"/> is true.</summary>
    public void Init(bool internetAvailable)
    {
        if (_isInitialized || !internetAvailable)
        {
            return;
        }

        if (!StorageModule.HasKey(GlobalConstants.FirstLaunch))
        {
            StorageModule.SetValue(GlobalConstants.FirstLaunch, 1);
        }

        UpdateInfo();
        SendPlayedDaysToAnalytics();
        _isInitialized = true;
    }

    /// <summary>Moves the play-day streak on when a new UTC day has begun since it last moved.</summary>
    public void UpdateInfo() => PlayDayStreak.Advance();

    /// <summary>Reports the current count once per install.</summary>
    public void SendPlayedDaysToAnalytics()
    {
        var days = StorageModule.GetValue(GlobalConstants.ConsecutiveDays, 0);
        var key = EventSentPrefix + days.ToString(CultureInfo.InvariantCulture);
        if (StorageModule.HasKey(key))
        {
            return;
        }

        StorageModule.SetValue(key, true);
        ServiceProvider.Analytics?.SendEvent("played_consecutive_days", "days", days);
    }

    /// <inheritdoc />
    protected override void Awake() => InternetChecker.InternetAvailabilityChanged += Init;

    /// <summary>
    /// A device that is online from the start never sees the flag change, so the first probe's answer counts too.
    /// </summary>
    protected override void Update()
    {
        if (!_isInitialized && InternetChecker.HasProbed)
        {
            Init(InternetChecker.InternetAvailable);
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy() => InternetChecker.InternetAvailabilityChanged -= Init;
}
