using System.Globalization;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;

namespace Marlin;

/// <summary>
/// Keeps the record of the current play session in the save store, closes a session after more than 30
/// minutes without activity (reporting it), and counts consecutive local calendar days on which a session
/// was closed. Pause and quit refresh the last activity; a resume (also the one at launch) checks the gap.
/// </summary>
public sealed class DateTimeModule : Behaviour
{
    public const string LAST_SESSION = "LastSession";
    public const string SESSION_FINISHED_EVENT = "session_finished";
    public const double SESSION_TIMEOUT_MINUTES = 30.0;
    public const string LAST_CONSECUTIVE_DAY = "LastConsecutiveDay";
    public const string CONSECUTIVE_DAYS = "ConscutiveDays";
    public const string CONSECUTIVE_DAYS_EVENT = "consecutive_days";

    private SessionContainer _currentSession;

    /// <summary>Raised with the new length of the run of consecutive days.</summary>
    public event Action<int>? ConsecutiveDayStarted;

    /// <summary>The stored run length of consecutive days, counted from 0.</summary>
    public int ConsecutiveDays => StorageModule.GetValue(CONSECUTIVE_DAYS, 0);

    private static DateTime UtcNow => WallClock.Current.UtcNow;

    private static DateTime Today => WallClock.Current.LocalNow.Date;

    /// <summary>Loads the session record; called once by start-up after the store is open.</summary>
    public void Init()
    {
        _currentSession = StorageModule.GetValue(LAST_SESSION, new SessionContainer(UtcNow));
        _currentSession.StartTimeUTC = FutureStamp.NotAhead(_currentSession.StartTimeUTC, UtcNow);
        _currentSession.LastActivityTimeUTC = FutureStamp.NotAhead(_currentSession.LastActivityTimeUTC, UtcNow);
        if (!StorageModule.HasKey(LAST_CONSECUTIVE_DAY))
        {
            StorageModule.SetValue(LAST_CONSECUTIVE_DAY, Today);
        }
    }

    /// <summary>Records now as the session's last activity, in the device's current time zone.</summary>
    public void SaveLastInteractionTime()
    {
        _currentSession.LastActivityTimeUTC = UtcNow;
        _currentSession.TimeZoneID = WallClock.Current.LocalTimeZone.Id;
        StorageModule.SetValue(LAST_SESSION, _currentSession);
    }

    /// <summary>
    /// Goes on with the stored session, or closes it after more than 30 minutes away and opens a new one.
    /// </summary>
    public void HandlePreviousSession()
    {
        if (!StorageModule.HasKey(LAST_SESSION))
        {
            return;
        }

        var now = UtcNow;
        var previous = StorageModule.GetValue<SessionContainer>(LAST_SESSION);
        previous.LastActivityTimeUTC = FutureStamp.NotAhead(previous.LastActivityTimeUTC, now);
        previous.StartTimeUTC = FutureStamp.NotAhead(previous.StartTimeUTC, previous.LastActivityTimeUTC);
        if ((now - previous.LastActivityTimeUTC).TotalMinutes <= SESSION_TIMEOUT_MINUTES)
        {
            SaveLastInteractionTime();
            return;
        }

        ReportFinishedSession(previous);
        CheckConsecutiveDays();
        _currentSession = new SessionContainer(now);
        StorageModule.SetValue(LAST_SESSION, _currentSession);
    }

    /// <summary>Moves the run of consecutive days on when today directly follows the last checked day.</summary>
    public void CheckConsecutiveDays()
    {
        var last = StorageModule.GetValue<DateTime>(LAST_CONSECUTIVE_DAY);
        if (FutureStamp.IsAhead(last, Today))
        {
            // Written under a clock that ran ahead: today is the last checked day.
            StorageModule.SetValue(LAST_CONSECUTIVE_DAY, Today);
            return;
        }

        var days = (Today - last).TotalDays;
        if (days < 1)
        {
            return;
        }

        if (days > 1)
        {
            StorageModule.SetValue(CONSECUTIVE_DAYS, 0);
        }
        else
        {
            var count = StorageModule.GetValue(CONSECUTIVE_DAYS, 0) + 1;
            StorageModule.SetValue(CONSECUTIVE_DAYS, count);
            ServiceProvider.Analytics?.SendEvent(CONSECUTIVE_DAYS_EVENT, "days", count);
            ConsecutiveDayStarted?.Invoke(count);
        }

        StorageModule.SetValue(LAST_CONSECUTIVE_DAY, Today);
    }

    /// <summary>The engine reports no resume at launch, so the first frame stands for it.</summary>
    protected override void Start() => HandlePreviousSession();

    /// <inheritdoc />
    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            SaveLastInteractionTime();
        }
        else
        {
            HandlePreviousSession();
        }
    }

    /// <inheritdoc />
    protected override void OnApplicationQuit() => SaveLastInteractionTime();

    private static void ReportFinishedSession(SessionContainer previous)
    {
        try
        {
            var zone = WallClock.Current.FindTimeZone(previous.TimeZoneID);
            var localStart = TimeZoneInfo.ConvertTimeFromUtc(
                DateTime.SpecifyKind(previous.StartTimeUTC, DateTimeKind.Utc), zone);
            var payload = new Dictionary<string, object>
            {
                ["session_start_local_time"] = localStart.Hour,
                ["session_duration_minutes"] = (int)(previous.LastActivityTimeUTC - previous.StartTimeUTC).TotalMinutes,
                ["start_time_utc"] = previous.StartTimeUTC.ToString("s", CultureInfo.InvariantCulture),
                ["last_activity_time_utc"] = previous.LastActivityTimeUTC.ToString("s", CultureInfo.InvariantCulture),
            };
            ServiceProvider.Analytics?.SendEvent(SESSION_FINISHED_EVENT, payload);
        }
        catch (Exception ex)
        {
            Debug.LogError("DateTimeModule.HandlePreviousSession: " + ex.Message);
        }
    }
}
