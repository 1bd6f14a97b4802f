/*
 * Answers screen-saver requests over D-Bus and records them for the tests. StartAsync connects,
 * registers the handler and then claims the service name, so the object is ready once the name can
 * be found. HandleMethodAsync matches each call, logs it in Calls and replies.
 */
using System.Collections.Concurrent;
using Tmds.DBus.Protocol;

namespace SnackLoop.Platform.Tests.ScreenSaver;

/// <summary>
/// Stands in for a desktop's screen-saver service on a bus: owns org.freedesktop.ScreenSaver, answers Inhibit with
/// cookies from 7 on, and keeps every call it gets as text ("Inhibit Snack Loop: reason", "UnInhibit 7").
/// </summary>
public sealed class FakeScreenSaverServer : IPathMethodHandler, IDisposable
{
    private const string Interface = "org.freedesktop.ScreenSaver";
    private readonly DBusConnection _connection;
    /// <summary>
    /// Goes up by one with each Inhibit, giving 7, 8, 9; UnInhibit neither resets it nor compares
    /// against it.
    /// </summary>
    private uint _nextCookie = 7;

    private FakeScreenSaverServer(DBusConnection connection) => _connection = connection;

    public ConcurrentQueue<string> Calls { get; } = new();

    public string Path => "/org/freedesktop/ScreenSaver";

    public bool HandlesChildPaths => false;

    public static async Task<FakeScreenSaverServer> StartAsync(string busAddress)
    {
        var connection = new DBusConnection(busAddress);
        await connection.ConnectAsync();
        var server = new FakeScreenSaverServer(connection);
        connection.AddMethodHandler(server);
        await connection.RequestNameAsync(Interface, RequestNameOptions.Default);
        return server;
    }

    public ValueTask HandleMethodAsync(MethodContext context)
    {
        var request = context.Request;
        var reader = request.GetBodyReader();
        // The signature is part of the match, so the reads below fit the body; a call with other
        // arguments gets the unknown-method error and is not logged.
        switch (request.InterfaceAsString, request.MemberAsString, request.SignatureAsString)
        {
            case (Interface, "Inhibit", "ss"):
                // C# evaluates the operands left to right, so the first read is the application
                // name and the second the reason, as they lie in the message.
                Calls.Enqueue("Inhibit " + reader.ReadString() + ": " + reader.ReadString());
                using (var writer = context.CreateReplyWriter("u"))
                {
                    writer.WriteUInt32(_nextCookie++);
                    context.Reply(writer.CreateMessage());
                }

                break;
            case (Interface, "UnInhibit", "u"):
                Calls.Enqueue("UnInhibit " + reader.ReadUInt32());
                // There is no value to return, but the empty reply is what completes the caller's
                // request.
                using (var writer = context.CreateReplyWriter(null))
                {
                    context.Reply(writer.CreateMessage());
                }

                break;
            default:
                context.ReplyUnknownMethodError();
                break;
        }

        return ValueTask.CompletedTask;
    }

    public void Dispose() => _connection.Dispose();
}
