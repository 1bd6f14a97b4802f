using SnackLoop.Platform.SessionBus;
using Tmds.DBus.Protocol;

namespace SnackLoop.Platform.ScreenSaver;

/// <summary>
/// Keeps the screen awake through the freedesktop screen-saver service on the session bus. The connection stays
/// open while the screen is held, since desktops also drop an inhibition when its connection closes; a desktop
/// without a session bus or without the service skips the request with the reason. Requests run one at a time
/// off the caller's thread.
/// </summary>
public sealed class FreedesktopScreenSaver : IScreenSaverInhibitor, IDisposable
{
    private readonly string _appName;
    private readonly SemaphoreSlim _oneAtATime = new(1, 1);
    private readonly SessionBusLink? _bus;
    private uint? _cookie;
    private bool _disposed;

    /// <summary>Inhibits as <paramref name="appName"/> on the bus at <paramref name="busAddress"/> (null: none).</summary>
    public FreedesktopScreenSaver(string? busAddress, string appName)
    {
        _appName = appName;
        _bus = string.IsNullOrWhiteSpace(busAddress) ? null : new SessionBusLink(busAddress);
    }

    /// <summary>Inhibits as <paramref name="appName"/> on the session bus that the environment names.</summary>
    public static FreedesktopScreenSaver FromEnvironment(string appName) =>
        new(SessionBusLink.AddressFromEnvironment(), appName);

    /// <inheritdoc />
    public Task<ScreenSaverAnswer> InhibitAsync(string reason) =>
        _bus is null
            ? Task.FromResult(ScreenSaverAnswer.Skipped("there is no session bus"))
            : Task.Run(() => OneAtATimeAsync(connection => InhibitOnPoolAsync(connection, reason)));

    /// <inheritdoc />
    public Task<ScreenSaverAnswer> ReleaseAsync() =>
        _bus is null
            ? Task.FromResult(ScreenSaverAnswer.Skipped("there is no session bus"))
            : Task.Run(() => OneAtATimeAsync(ReleaseOnPoolAsync));

    /// <summary>Closes the connection, which also ends an inhibition still held.</summary>
    public void Dispose()
    {
        _disposed = true;
        _bus?.Drop();
    }

    private async Task<ScreenSaverAnswer> InhibitOnPoolAsync(DBusConnection connection, string reason)
    {
        if (_cookie is not null)
        {
            return ScreenSaverAnswer.Applied;
        }

        _cookie = await connection
            .CallMethodAsync(FreedesktopScreenSaverCalls.Inhibit(connection, _appName, reason),
                FreedesktopScreenSaverCalls.ReadCookie)
            .WaitAsync(SessionBusLink.AnswerTimeout).ConfigureAwait(false);
        return ScreenSaverAnswer.Applied;
    }

    private async Task<ScreenSaverAnswer> ReleaseOnPoolAsync(DBusConnection connection)
    {
        if (_cookie is not { } cookie)
        {
            return ScreenSaverAnswer.Applied;
        }

        _cookie = null;
        await connection.CallMethodAsync(FreedesktopScreenSaverCalls.UnInhibit(connection, cookie))
            .WaitAsync(SessionBusLink.AnswerTimeout).ConfigureAwait(false);
        return ScreenSaverAnswer.Applied;
    }

    private async Task<ScreenSaverAnswer> OneAtATimeAsync(Func<DBusConnection, Task<ScreenSaverAnswer>> request)
    {
        await _oneAtATime.WaitAsync().ConfigureAwait(false);
        try
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            return await request(await _bus!.ConnectAsync().ConfigureAwait(false)).ConfigureAwait(false);
        }
        catch (DBusErrorReplyException ex)
        {
            return ScreenSaverAnswer.Skipped("no screen-saver service answered (" + ex.ErrorName + ")");
        }
        catch (Exception ex) when (SessionBusLink.IsBusFailure(ex))
        {
            // The inhibition, if any, went with the connection.
            _cookie = null;
            _bus!.Drop();
            return ScreenSaverAnswer.Skipped("the session bus could not be reached (" + ex.GetType().Name + ")");
        }
        finally
        {
            _oneAtATime.Release();
        }
    }
}
