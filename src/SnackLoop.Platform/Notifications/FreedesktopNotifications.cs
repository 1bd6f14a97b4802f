using SnackLoop.Platform.SessionBus;
using Tmds.DBus.Protocol;

namespace SnackLoop.Platform.Notifications;

/// <summary>
/// Desktop notifications through the freedesktop notification service on the session bus, the one that Linux
/// desktops run. A desktop without a session bus, or whose bus has no notification service, skips the post; the
/// connection is opened on the first post and reopened after it breaks. Posts run one at a time off the caller's
/// thread.
/// </summary>
public sealed class FreedesktopNotifications : INotificationService, IDisposable
{
    /// <summary>The environment variable that holds the session bus's address.</summary>
    public const string SessionBusVariable = SessionBusLink.SessionBusVariable;

    private readonly string _appName;
    private readonly string _icon;
    private readonly string _desktopEntry;
    private readonly SemaphoreSlim _oneAtATime = new(1, 1);
    private readonly SessionBusLink? _bus;
    private bool _disposed;

    /// <summary>
    /// Posts as <paramref name="appName"/> on the bus at <paramref name="busAddress"/> (a D-Bus address such as
    /// "unix:path=/run/user/1000/bus"); null or empty means there is no session bus. <paramref name="icon"/> (an
    /// icon theme name) and <paramref name="desktopEntry"/> (the menu entry's name without ".desktop") tie the
    /// notification to the installed program; empty leaves them out.
    /// </summary>
    public FreedesktopNotifications(string? busAddress, string appName, string icon = "", string desktopEntry = "")
    {
        _appName = appName;
        _icon = icon;
        _desktopEntry = desktopEntry;
        _bus = string.IsNullOrWhiteSpace(busAddress) ? null : new SessionBusLink(busAddress);
    }

    /// <summary>Posts as <paramref name="appName"/> on the session bus that the environment names.</summary>
    public static FreedesktopNotifications FromEnvironment(string appName, string icon = "", string desktopEntry = "") =>
        new(SessionBusLink.AddressFromEnvironment(), appName, icon, desktopEntry);

    /// <inheritdoc />
    public Task<NotificationResult> PostAsync(string title, string message)
    {
        if (_bus is null)
        {
            return Task.FromResult(NotificationResult.Skipped("there is no session bus"));
        }

        // Connecting may do socket work before its first wait, so none of it runs on the caller's (frame) thread.
        return Task.Run(() => PostOnPoolAsync(title, message));
    }

    /// <inheritdoc />
    public void Dispose()
    {
        _disposed = true;
        _bus?.Drop();
    }

    private async Task<NotificationResult> PostOnPoolAsync(string title, string message)
    {
        await _oneAtATime.WaitAsync().ConfigureAwait(false);
        try
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            var connection = await _bus!.ConnectAsync().ConfigureAwait(false);
            var id = await connection
                .CallMethodAsync(FreedesktopNotifyCall.Create(connection, _appName, title, message, _icon, _desktopEntry),
                    FreedesktopNotifyCall.ReadId)
                .WaitAsync(SessionBusLink.AnswerTimeout).ConfigureAwait(false);
            return NotificationResult.Shown(id);
        }
        catch (DBusErrorReplyException ex)
        {
            return NotificationResult.Skipped("no notification service answered (" + ex.ErrorName + ")");
        }
        catch (Exception ex) when (SessionBusLink.IsBusFailure(ex))
        {
            _bus!.Drop();
            return NotificationResult.Skipped("the session bus could not be reached (" + ex.GetType().Name + ")");
        }
        finally
        {
            _oneAtATime.Release();
        }
    }
}
