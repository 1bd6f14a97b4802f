using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using Tmds.DBus.Protocol;

namespace SnackLoop.Platform.Reminders;

/// <summary>
/// A transient systemd user timer with its service, made through the user service manager's API on the session
/// bus. Each data folder has its own pair of units, so two installs never take each other's reminder. Calls run
/// one at a time off the caller's thread, each on a connection of its own (they are rare).
/// </summary>
public sealed class SystemdReminderTimer : IReminderTimer
{
    // A bus or manager that never answers must not keep a quitting game waiting long.
    private static readonly TimeSpan AnswerTimeout = TimeSpan.FromSeconds(5);

    private readonly string? _busAddress;
    private readonly SemaphoreSlim _oneAtATime = new(1, 1);

    /// <summary>Timers on the session bus at <paramref name="busAddress"/> for the game of <paramref name="dataPath"/>.</summary>
    public SystemdReminderTimer(string? busAddress, string dataPath)
    {
        _busAddress = busAddress;
        var path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataPath));
        var folder = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(path)))[..12];
        TimerUnit = "snackloop-reminder-" + folder + ".timer";
        ServiceUnit = "snackloop-reminder-" + folder + ".service";
    }

    /// <summary>The timer unit's name.</summary>
    public string TimerUnit { get; }

    /// <summary>The name of the service unit the timer starts.</summary>
    public string ServiceUnit { get; }

    /// <summary>Timers on the session bus that the environment names.</summary>
    public static SystemdReminderTimer FromEnvironment(string dataPath) =>
        new(Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS"), dataPath);

    /// <inheritdoc />
    public Task<ReminderTimerResult> ScheduleAsync(DateTime utcMoment, string program, IReadOnlyList<string> arguments)
    {
        ArgumentException.ThrowIfNullOrEmpty(program);
        List<string> argv = [program, .. arguments];
        return RunAsync(async connection =>
        {
            await RemoveAsync(connection).ConfigureAwait(false);
            await CallAsync(connection, SystemdManagerCalls.StartTimer(connection, TimerUnit, ServiceUnit,
                "Snack Loop's daily reminder", utcMoment, argv)).ConfigureAwait(false);
        });
    }

    /// <inheritdoc />
    public Task<ReminderTimerResult> CancelAsync() => RunAsync(RemoveAsync);

    private async Task RemoveAsync(DBusConnection connection)
    {
        foreach (var unit in new[] { TimerUnit, ServiceUnit })
        {
            await IgnoringUnknownUnit(CallAsync(connection, SystemdManagerCalls.Stop(connection, unit))).ConfigureAwait(false);
            await IgnoringUnknownUnit(CallAsync(connection, SystemdManagerCalls.ResetFailed(connection, unit))).ConfigureAwait(false);
        }
    }

    private static async Task IgnoringUnknownUnit(Task call)
    {
        try
        {
            await call.ConfigureAwait(false);
        }
        catch (DBusErrorReplyException ex) when (ex.ErrorName == SystemdManagerCalls.NoSuchUnit)
        {
            // Nothing to remove.
        }
    }

    private static Task CallAsync(DBusConnection connection, MessageBuffer call) =>
        connection.CallMethodAsync(call).WaitAsync(AnswerTimeout);

    private Task<ReminderTimerResult> RunAsync(Func<DBusConnection, Task> work)
    {
        if (string.IsNullOrWhiteSpace(_busAddress))
        {
            return Task.FromResult(ReminderTimerResult.NoTimers("there is no session bus"));
        }

        return Task.Run(async () =>
        {
            await _oneAtATime.WaitAsync().ConfigureAwait(false);
            try
            {
                using var connection = new DBusConnection(_busAddress);
                await connection.ConnectAsync().AsTask().WaitAsync(AnswerTimeout).ConfigureAwait(false);
                await work(connection).ConfigureAwait(false);
                return ReminderTimerResult.Ok;
            }
            catch (DBusErrorReplyException ex) when (ex.ErrorName is "org.freedesktop.DBus.Error.ServiceUnknown"
                                                         or "org.freedesktop.DBus.Error.NameHasNoOwner")
            {
                return ReminderTimerResult.NoTimers("the session has no systemd user manager");
            }
            catch (DBusErrorReplyException ex)
            {
                return ReminderTimerResult.Failed("systemd refused the timer (" + ex.ErrorName + ": " + ex.Message + ")");
            }
            catch (Exception ex) when (ex is DBusExceptionBase or IOException or SocketException or TimeoutException
                                           or ArgumentException or NotSupportedException)
            {
                return ReminderTimerResult.NoTimers("the session bus could not be reached (" + ex.GetType().Name + ")");
            }
            finally
            {
                _oneAtATime.Release();
            }
        });
    }
}
