using System.Globalization;
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Platform.Notifications;
using SnackLoop.Platform.Reminders;

/// <summary>
/// The daily reminder. Its delivery time is today's local date at 00:00 plus the remote hour
/// "sendNotificationAt" (17:00 by default), and its texts are drawn from <see cref="Messages"/>. While the game
/// runs, even minimised, the reminder is posted once when the local clock reaches that time; a time already past
/// at launch waits for the next day, and a day that already had its reminder (an earlier launch) gets no second.
/// When the game goes to the background or quits, the next reminder is handed to a timer outside the process
/// (see NotificationController.Outside.cs); a launch or a return takes it back.
/// </summary>
public sealed partial class NotificationController : Behaviour
{
    /// <summary>The delivery hour when the remote configuration gives none that can be used.</summary>
    public const string DefaultHour = "17";

    /// <summary>Save-store key of the last local day that had its reminder posted ("yyyy-MM-dd").</summary>
    public const string PostedDayKey = "notification_posted_day";

    private const string DayFormat = "yyyy-MM-dd";

    private static readonly int FallbackHour = int.Parse(DefaultHour, CultureInfo.InvariantCulture);

    private INotificationService? _service;
    private int _hour = FallbackHour;

    /// <summary>Today's delivery time on the local clock, as the set-up computed it (it may have passed).</summary>
    public DateTime DeliveryTime { get; private set; }

    /// <summary>The local time the next reminder goes out at, or null before the set-up.</summary>
    public DateTime? NextPost { get; private set; }

    /// <summary>The texts of the next reminder, or null before the set-up.</summary>
    public NotificationMassage? Reminder { get; private set; }

    /// <summary>
    /// Scene wiring: the desktop's notification service (the recording stand-in in headless runs; null when the
    /// player turned reminders off), the timer that reminds while the game is closed, and the command it runs.
    /// </summary>
    internal void Configure(INotificationService? service, IReminderTimer? timer = null, ReminderCommand? command = null)
    {
        _service = service;
        _timer = timer;
        _command = command;
    }

    /// <summary>Called once by the game root's start-up: logs and sets the reminder up.</summary>
    public void Init()
    {
        Debug.Log("Notification");
        SetUpNotifications();
        CancelOutside();
    }

    /// <summary>Computes today's delivery time, chooses the texts and waits for the next delivery moment.</summary>
    public void SetUpNotifications()
    {
        _hour = ReadHour(ServiceProvider.RemoteConfig?.GetParameter(GlobalConstants.NotificationAt));
        var now = WallClock.Current.LocalNow;
        DeliveryTime = now.Date.AddHours(_hour);
        Reminder = ChooseMassage();
        NextPost = FirstDeliveryAfter(now);
    }

    /// <summary>
    /// The hour of <paramref name="text"/>, a decimal integer from 0 to 23; anything else warns and gives the
    /// default hour. No text at all (no remote configuration) is the default without a warning.
    /// </summary>
    internal static int ReadHour(string? text)
    {
        if (int.TryParse(text ?? DefaultHour, NumberStyles.Integer, CultureInfo.InvariantCulture, out var hour)
            && hour is >= 0 and <= 23)
        {
            return hour;
        }

        Debug.LogWarning("NotificationController: \"" + GlobalConstants.NotificationAt + "\" = \"" + text
            + "\" is not an hour of 0-23; the reminder goes out at " + DefaultHour + ":00.");
        return FallbackHour;
    }

    /// <summary>Posts the reminder once the local clock reaches <see cref="NextPost"/>.</summary>
    protected override void Update()
    {
        if (NextPost is not { } due || _service is null)
        {
            return;
        }

        var now = WallClock.Current.LocalNow;
        if (now < due)
        {
            return;
        }

        // Late on the same day (a clock that jumped, a busy frame) still posts; a day slept through entirely does not.
        if (now.Date == due.Date && !PostedOn(due))
        {
            Post(due);
            Reminder = ChooseMassage();
        }

        NextPost = FirstDeliveryAfter(now);
    }

    private static bool PostedOn(DateTime day) => StorageModule.GetValue(PostedDayKey, string.Empty) == DayText(day);

    /// <summary>How a local day is written under <see cref="PostedDayKey"/>.</summary>
    public static string DayText(DateTime day) => day.ToString(DayFormat, CultureInfo.InvariantCulture);

    private DateTime FirstDeliveryAfter(DateTime now)
    {
        var today = now.Date.AddHours(_hour);
        return now < today ? today : today.AddDays(1);
    }
}
