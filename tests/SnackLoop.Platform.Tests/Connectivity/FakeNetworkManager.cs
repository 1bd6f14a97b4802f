/*
 * Serves one D-Bus property and its change signal, so a connectivity monitor can be tested without
 * the real service. StartAsync connects, registers the object and claims the bus name; after that
 * HandleMethodAsync answers reads while SetConnectivity pushes changes. Both work on the same
 * _connectivity value, and disposing the connection takes the service off the bus.
 */
using Tmds.DBus.Protocol;

namespace SnackLoop.Platform.Tests.Connectivity;

/// <summary>
/// Stands in for NetworkManager on a bus: owns its name, answers its "Connectivity" property and announces a new
/// value with the properties-changed signal, as NetworkManager does.
/// </summary>
public sealed class FakeNetworkManager : IPathMethodHandler, IDisposable
{
    private const string Service = "org.freedesktop.NetworkManager";
    private readonly DBusConnection _connection;
    private uint _connectivity;

    private FakeNetworkManager(DBusConnection connection, uint connectivity)
    {
        _connection = connection;
        _connectivity = connectivity;
    }

    public string Path => "/org/freedesktop/NetworkManager";

    public bool HandlesChildPaths => false;

    /// <summary>Starts on <paramref name="busAddress"/> with NetworkManager's number for the connectivity (4 = full).</summary>
    public static async Task<FakeNetworkManager> StartAsync(string busAddress, uint connectivity)
    {
        var connection = new DBusConnection(busAddress);
        await connection.ConnectAsync();
        var manager = new FakeNetworkManager(connection, connectivity);
        // The handler goes in before the name is claimed, so a client that sees the name finds the
        // object ready to answer.
        connection.AddMethodHandler(manager);
        await connection.RequestNameAsync(Service, RequestNameOptions.Default);
        return manager;
    }

    /// <summary>Changes the connectivity (1 none, 2 portal, 3 limited, 4 full) and signals it.</summary>
    public void SetConnectivity(uint connectivity)
    {
        // Stored before the signal goes out, so a client that reads the property in response to
        // the signal gets the new value.
        _connectivity = connectivity;
        using var writer = _connection.GetMessageWriter();
        // The signature stands for the interface name, a dictionary of changed properties with
        // their values, and an array of invalidated names. The writes below must follow that
        // order.
        writer.WriteSignalHeader(null, Path, "org.freedesktop.DBus.Properties", "PropertiesChanged", "sa{sv}as");
        writer.WriteString(Service);
        var changed = writer.WriteDictionaryStart();
        writer.WriteDictionaryEntryStart();
        writer.WriteString("Connectivity");
        writer.WriteVariantUInt32(connectivity);
        writer.WriteDictionaryEnd(changed);
        // No property is invalidated, because the new value travels in the signal itself.
        writer.WriteArray(Array.Empty<string>());
        _connection.TrySendMessage(writer.CreateMessage());
    }

    public ValueTask HandleMethodAsync(MethodContext context)
    {
        var request = context.Request;
        var reader = request.GetBodyReader();
        // The order of these tests matters: the body is read only once the call is known to be a
        // Get, and its two strings come as interface name, then property name. Anything else gets
        // an unknown-method error.
        if (request.InterfaceAsString != "org.freedesktop.DBus.Properties" || request.MemberAsString != "Get"
            || reader.ReadString() != Service || reader.ReadString() != "Connectivity")
        {
            context.ReplyUnknownMethodError();
            return ValueTask.CompletedTask;
        }

        using var writer = context.CreateReplyWriter("v");
        writer.WriteVariantUInt32(_connectivity);
        context.Reply(writer.CreateMessage());
        return ValueTask.CompletedTask;
    }

    public void Dispose() => _connection.Dispose();
}
