/*
 * Plays systemd's manager object on a D-Bus connection so that timer tests can inspect what a
 * client sent. StartAsync connects, registers the handler and claims the bus name; from then on
 * HandleMethodAsync decodes each call, logs it in Calls and updates Timers, which tests read
 * afterwards. Properties parses both property lists of a start request, and TransientTimer picks
 * the schedule and command line out of the stored variants. One forward-only reader walks each
 * message body, so the reads must keep the order of the arguments on the wire.
 */
using System.Collections.Concurrent;
using Tmds.DBus.Protocol;

namespace SnackLoop.Platform.Tests.Reminders;

/// <summary>
/// Stands in for systemd's user service manager on a bus: owns org.freedesktop.systemd1 and keeps the transient
/// units it is asked to start, as systemd would load them, until they are stopped; unknown units get systemd's
/// NoSuchUnit error.
/// </summary>
public sealed class FakeSystemdManager : IPathMethodHandler, IDisposable
{
    private readonly DBusConnection _connection;

    private FakeSystemdManager(DBusConnection connection) => _connection = connection;

    /// <summary>The loaded transient timers by unit name.</summary>
    public ConcurrentDictionary<string, TransientTimer> Timers { get; } = new();

    /// <summary>Every call's member and unit, oldest first.</summary>
    public ConcurrentQueue<string> Calls { get; } = new();

    public string Path => "/org/freedesktop/systemd1";

    public bool HandlesChildPaths => false;

    public static async Task<FakeSystemdManager> StartAsync(string busAddress)
    {
        var connection = new DBusConnection(busAddress);
        await connection.ConnectAsync();
        var manager = new FakeSystemdManager(connection);
        // Registered before the name is claimed, so a client that finds the name also finds an
        // object that answers.
        connection.AddMethodHandler(manager);
        await connection.RequestNameAsync("org.freedesktop.systemd1", RequestNameOptions.Default);
        return manager;
    }

    public ValueTask HandleMethodAsync(MethodContext context)
    {
        var request = context.Request;
        var reader = request.GetBodyReader();
        var member = request.MemberAsString;
        // Calls on another interface are refused before their body is read, and they leave no
        // entry in Calls.
        if (request.InterfaceAsString != "org.freedesktop.systemd1.Manager")
        {
            context.ReplyUnknownMethodError();
            return ValueTask.CompletedTask;
        }

        // The three members handled below all begin with the unit name, so it is read once here; a
        // member that falls to the default case is logged too.
        var unit = reader.ReadString();
        Calls.Enqueue(member + " " + unit);
        switch (member)
        {
            case "StartTransientUnit":
                // The start mode is not kept, but it has to be read to bring the reader to the
                // timer's property array.
                reader.ReadString();
                var timer = Properties(ref reader);
                // The last argument is an array of (name, properties) structs. One element is read
                // by hand, then HasNext must report the end of the array.
                var end = reader.ReadArrayStart(DBusType.Struct);
                reader.AlignStruct();
                var service = reader.ReadString();
                var serviceProperties = Properties(ref reader);
                Assert.False(reader.HasNext(end), "one companion unit only");
                // A second start under a loaded name is refused and leaves the stored timer
                // unchanged, so a client has to stop the old timer before it can replace it.
                if (!Timers.TryAdd(unit, new TransientTimer(unit, service, timer, serviceProperties)))
                {
                    context.ReplyError("org.freedesktop.systemd1.UnitExists", "Unit " + unit + " was already loaded.");
                    return ValueTask.CompletedTask;
                }

                using (var writer = context.CreateReplyWriter("o"))
                {
                    writer.WriteObjectPath("/org/freedesktop/systemd1/job/1");
                    context.Reply(writer.CreateMessage());
                }

                break;
            case "StopUnit" or "ResetFailedUnit":
                // A timer's name removes its entry. A service's name only counts as known while
                // its timer is loaded and removes nothing, so stopping the timer first makes the
                // service unknown as well.
                var known = Timers.TryRemove(unit, out _) || Timers.Values.Any(t => t.Service == unit);
                if (!known)
                {
                    context.ReplyError("org.freedesktop.systemd1.NoSuchUnit", "Unit " + unit + " not loaded.");
                    return ValueTask.CompletedTask;
                }

                // StopUnit answers with a job path, while ResetFailedUnit has no result, hence the
                // null signature and empty body.
                using (var writer = context.CreateReplyWriter(member == "StopUnit" ? "o" : null))
                {
                    if (member == "StopUnit")
                    {
                        writer.WriteObjectPath("/org/freedesktop/systemd1/job/2");
                    }

                    context.Reply(writer.CreateMessage());
                }

                break;
            default:
                context.ReplyUnknownMethodError();
                break;
        }

        return ValueTask.CompletedTask;
    }

    /// <summary>
    /// Closing the connection also makes the bus give up the name, so later calls no longer reach
    /// this fake.
    /// </summary>
    public void Dispose() => _connection.Dispose();

    private static Dictionary<string, VariantValue> Properties(ref Reader reader)
    {
        var properties = new Dictionary<string, VariantValue>();
        var end = reader.ReadArrayStart(DBusType.Struct);
        while (reader.HasNext(end))
        {
            reader.AlignStruct();
            var name = reader.ReadString();
            // The indexer lets a repeated property name overwrite the earlier value instead of
            // throwing.
            properties[name] = reader.ReadVariantValue();
        }

        return properties;
    }

    /// <summary>A loaded transient timer with its companion service.</summary>
    public sealed record TransientTimer(string Unit, string Service, Dictionary<string, VariantValue> TimerProperties,
        Dictionary<string, VariantValue> ServiceProperties)
    {
        /// <summary>The timer's calendar expression.</summary>
        public string OnCalendar => TimerProperties["TimersCalendar"].GetItem(0).GetItem(1).GetString();

        /// <summary>The service's command: the program, then its whole argument list (argv[0] first).</summary>
        public (string Program, string[] Argv) ExecStart
        {
            get
            {
                // ExecStart is an array of commands; item 0 is the first, a struct with the
                // program path at 0 and the argument list at 1.
                var command = ServiceProperties["ExecStart"].GetItem(0);
                return (command.GetItem(0).GetString(), command.GetItem(1).GetArray<string>());
            }
        }
    }
}
