using System.Net.Sockets;
using Tmds.DBus.Protocol;

namespace SnackLoop.Platform.SessionBus;

/// <summary>
/// One connection to a session bus, opened on first need and reopened after it breaks, for the desktop services
/// the game talks to (notifications, the screen saver). Not thread-safe: its users call it one request at a time.
/// </summary>
internal sealed class SessionBusLink : IDisposable
{
    /// <summary>The environment variable that holds the session bus's address.</summary>
    public const string SessionBusVariable = "DBUS_SESSION_BUS_ADDRESS";

    /// <summary>A bus that never answers (a stuck service being started) must not keep a request for ever.</summary>
    public static readonly TimeSpan AnswerTimeout = TimeSpan.FromSeconds(10);

    private readonly string _address;
    private DBusConnection? _connection;

    public SessionBusLink(string address) => _address = address;

    /// <summary>The session bus address the environment names, or null when there is none.</summary>
    public static string? AddressFromEnvironment() => Environment.GetEnvironmentVariable(SessionBusVariable);

    /// <summary>Whether <paramref name="ex"/> means the bus itself failed, so the connection should be dropped.</summary>
    public static bool IsBusFailure(Exception ex) =>
        ex is DBusExceptionBase or IOException or SocketException or TimeoutException or ArgumentException
            or NotSupportedException or ObjectDisposedException;

    /// <summary>The open connection, connecting first when there is none.</summary>
    public async Task<DBusConnection> ConnectAsync()
    {
        if (_connection is { } open)
        {
            return open;
        }

        var connection = new DBusConnection(_address);
        try
        {
            await connection.ConnectAsync().AsTask().WaitAsync(AnswerTimeout).ConfigureAwait(false);
        }
        catch
        {
            connection.Dispose();
            throw;
        }

        _connection = connection;
        return connection;
    }

    /// <summary>Closes the connection; the next request opens a new one.</summary>
    public void Drop() => Interlocked.Exchange(ref _connection, null)?.Dispose();

    public void Dispose() => Drop();
}
