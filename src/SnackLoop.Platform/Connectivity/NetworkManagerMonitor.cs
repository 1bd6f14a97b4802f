using System.Net.Sockets;
using Tmds.DBus.Protocol;

namespace SnackLoop.Platform.Connectivity;

/// <summary>
/// NetworkManager's connectivity over the system bus: its "Connectivity" property is read once and then followed
/// through its change signal, off the main thread. Without a system bus or without NetworkManager on it the
/// state stays <see cref="InternetState.Unknown"/> and the game probes as before.
/// </summary>
public sealed class NetworkManagerMonitor : IInternetMonitor, IDisposable
{
    /// <summary>The environment variable that may name the system bus's address.</summary>
    public const string SystemBusVariable = "DBUS_SYSTEM_BUS_ADDRESS";

    /// <summary>Where the system bus listens when the environment does not say.</summary>
    public const string DefaultSystemBus = "unix:path=/var/run/dbus/system_bus_socket";

    private const string Service = "org.freedesktop.NetworkManager";
    private const string ObjectPath = "/org/freedesktop/NetworkManager";
    private const string Properties = "org.freedesktop.DBus.Properties";
    private const string Property = "Connectivity";
    private static readonly TimeSpan AnswerTimeout = TimeSpan.FromSeconds(5);

    private readonly string _busAddress;
    private DBusConnection? _connection;
    private volatile int _state;

    /// <summary>Starts following NetworkManager on the bus at <paramref name="busAddress"/>.</summary>
    public NetworkManagerMonitor(string busAddress)
    {
        _busAddress = busAddress;

        // Made and connected on the pool, so the connection takes no caller's synchronization context with it and
        // its changes arrive whatever the caller's thread is doing.
        Started = Task.Run(StartAsync);
    }

    /// <summary>Follows NetworkManager on the system bus the environment names (or the usual one).</summary>
    public static NetworkManagerMonitor FromEnvironment() =>
        new(Environment.GetEnvironmentVariable(SystemBusVariable) is { Length: > 0 } address ? address : DefaultSystemBus);

    /// <inheritdoc />
    public InternetState State => (InternetState)_state;

    /// <summary>Ends once the first reading is in (or failed); false when NetworkManager could not be followed.</summary>
    public Task<bool> Started { get; }

    /// <summary>NetworkManager's numbers (NMConnectivityState) as the game's states.</summary>
    public static InternetState FromConnectivity(uint value) => value switch
    {
        1 => InternetState.None,
        2 => InternetState.Portal,
        3 => InternetState.Limited,
        4 => InternetState.Full,
        _ => InternetState.Unknown,
    };

    /// <inheritdoc />
    public void Dispose()
    {
        Started.ContinueWith(_ => _connection?.Dispose(), TaskScheduler.Default);
    }

    private async Task<bool> StartAsync()
    {
        try
        {
            var connection = new DBusConnection(_busAddress);
            _connection = connection;
            await connection.ConnectAsync().AsTask().WaitAsync(AnswerTimeout).ConfigureAwait(false);

            // Listening first, so a change between the reading and the subscription is not missed.
            await connection.WatchSignalAsync(Service, ObjectPath, Properties, "PropertiesChanged",
                static (message, _) => ReadChange(message), (Notification<uint?> change) =>
                {
                    if (change is { HasValue: true, Value: { } connectivity })
                    {
                        _state = (int)FromConnectivity(connectivity);
                    }
                }, ObserverFlags.None, emitOnCapturedContext: false).ConfigureAwait(false);
            var current = await connection.CallMethodAsync(CreateGet(connection), static (message, _) =>
                message.GetBodyReader().ReadVariantValue().GetUInt32()).WaitAsync(AnswerTimeout).ConfigureAwait(false);
            _state = (int)FromConnectivity(current);
            return true;
        }
        catch (Exception ex) when (ex is DBusExceptionBase or IOException or SocketException or TimeoutException
                                       or ArgumentException or NotSupportedException or ObjectDisposedException
                                       or InvalidOperationException)
        {
            _state = (int)InternetState.Unknown;
            return false;
        }
    }

    // PropertiesChanged(s interface, a{sv} changed, as invalidated): the connectivity when it is among the changes.
    private static uint? ReadChange(Message message)
    {
        var reader = message.GetBodyReader();
        if (reader.ReadString() != Service)
        {
            return null;
        }

        foreach (var (name, value) in reader.ReadDictionaryOfStringToVariantValue())
        {
            if (name == Property)
            {
                return value.GetUInt32();
            }
        }

        return null;
    }

    private static MessageBuffer CreateGet(DBusConnection connection)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Properties, "Get", "ss", MessageFlags.None);
        writer.WriteString(Service);
        writer.WriteString(Property);
        return writer.CreateMessage();
    }
}
