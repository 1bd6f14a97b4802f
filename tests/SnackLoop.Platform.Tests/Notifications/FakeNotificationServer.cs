using System.Collections.Concurrent;
using Tmds.DBus.Protocol;

namespace SnackLoop.Platform.Tests.Notifications;

/// <summary>
/// Stands in for a desktop's notification server on a bus: owns org.freedesktop.Notifications, keeps every Notify
/// call it gets and answers it with the next id from 41 on.
/// </summary>
public sealed class FakeNotificationServer : IPathMethodHandler, IDisposable
{
    private readonly DBusConnection _connection;
    private uint _nextId = 41;

    private FakeNotificationServer(DBusConnection connection) => _connection = connection;

    /// <summary>The Notify calls received, oldest first.</summary>
    public ConcurrentQueue<NotifyCall> Calls { get; } = new();

    public string Path => "/org/freedesktop/Notifications";

    public bool HandlesChildPaths => false;

    public static async Task<FakeNotificationServer> StartAsync(string busAddress)
    {
        var connection = new DBusConnection(busAddress);
        await connection.ConnectAsync();
        var server = new FakeNotificationServer(connection);
        connection.AddMethodHandler(server);
        await connection.RequestNameAsync("org.freedesktop.Notifications", RequestNameOptions.Default);
        return server;
    }

    public ValueTask HandleMethodAsync(MethodContext context)
    {
        var request = context.Request;
        if (request.InterfaceAsString != "org.freedesktop.Notifications" || request.MemberAsString != "Notify")
        {
            context.ReplyUnknownMethodError();
            return ValueTask.CompletedTask;
        }

        var reader = request.GetBodyReader();
        Calls.Enqueue(new NotifyCall(request.SignatureAsString ?? string.Empty, reader.ReadString(),
            reader.ReadUInt32(), reader.ReadString(), reader.ReadString(), reader.ReadString(),
            reader.ReadArrayOfString().Length, reader.ReadDictionaryOfStringToVariantValue().Count,
            reader.ReadInt32()));
        using var writer = context.CreateReplyWriter("u");
        writer.WriteUInt32(_nextId++);
        context.Reply(writer.CreateMessage());
        return ValueTask.CompletedTask;
    }

    public void Dispose() => _connection.Dispose();

    /// <summary>One Notify call's arguments, in the order the method takes them.</summary>
    public sealed record NotifyCall(string Signature, string AppName, uint ReplacesId, string Icon, string Summary,
        string Body, int ActionCount, int HintCount, int ExpireTimeout);
}
