using System.Globalization;
using Tmds.DBus.Protocol;

namespace SnackLoop.Platform.Reminders;

/// <summary>
/// The calls to systemd's user service manager on the session bus that make, and remove, a transient timer with
/// the service it starts. The service's command is a path and an argument list, never a shell line.
/// </summary>
internal static class SystemdManagerCalls
{
    public const string ServiceName = "org.freedesktop.systemd1";
    public const string ObjectPath = "/org/freedesktop/systemd1";
    public const string InterfaceName = "org.freedesktop.systemd1.Manager";

    /// <summary>The error systemd answers for a unit it does not know.</summary>
    public const string NoSuchUnit = "org.freedesktop.systemd1.NoSuchUnit";

    // A day's reminder may come a second late, not the minute systemd allows timers by default.
    private const ulong AccuracyMicroseconds = 1_000_000;

    /// <summary>
    /// StartTransientUnit of <paramref name="timer"/>, elapsing once at <paramref name="utcMoment"/> and then
    /// unloading, with <paramref name="service"/> (running <paramref name="argv"/>) as its companion unit.
    /// </summary>
    public static MessageBuffer StartTimer(DBusConnection connection, string timer, string service, string description,
        DateTime utcMoment, IReadOnlyList<string> argv)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(ServiceName, ObjectPath, InterfaceName, "StartTransientUnit", "ssa(sv)a(sa(sv))",
            MessageFlags.None);
        writer.WriteString(timer);
        writer.WriteString("replace");

        var timerProperties = writer.WriteArrayStart(DBusType.Struct);
        StringProperty(writer, "Description", description);
        writer.WriteStructureStart();
        writer.WriteString("TimersCalendar");
        writer.WriteSignature("a(ss)");
        var calendars = writer.WriteArrayStart(DBusType.Struct);
        writer.WriteStructureStart();
        writer.WriteString("OnCalendar");
        writer.WriteString(CalendarMoment(utcMoment));
        writer.WriteArrayEnd(calendars);
        writer.WriteStructureStart();
        writer.WriteString("RemainAfterElapsed");
        writer.WriteVariantBool(false);
        writer.WriteStructureStart();
        writer.WriteString("AccuracyUSec");
        writer.WriteVariantUInt64(AccuracyMicroseconds);
        writer.WriteArrayEnd(timerProperties);

        var auxiliary = writer.WriteArrayStart(DBusType.Struct);
        writer.WriteStructureStart();
        writer.WriteString(service);
        var serviceProperties = writer.WriteArrayStart(DBusType.Struct);
        StringProperty(writer, "Description", description);
        StringProperty(writer, "CollectMode", "inactive-or-failed");
        writer.WriteStructureStart();
        writer.WriteString("ExecStart");
        writer.WriteSignature("a(sasb)");
        var commands = writer.WriteArrayStart(DBusType.Struct);
        writer.WriteStructureStart();
        writer.WriteString(argv[0]);
        writer.WriteArray(argv.ToArray());
        writer.WriteBool(false);
        writer.WriteArrayEnd(commands);
        writer.WriteArrayEnd(serviceProperties);
        writer.WriteArrayEnd(auxiliary);
        return writer.CreateMessage();
    }

    /// <summary>StopUnit of <paramref name="unit"/>, which unloads a transient unit.</summary>
    public static MessageBuffer Stop(DBusConnection connection, string unit) => UnitCall(connection, "StopUnit", unit, "replace");

    /// <summary>ResetFailedUnit of <paramref name="unit"/>, so a failed run of it does not keep its name taken.</summary>
    public static MessageBuffer ResetFailed(DBusConnection connection, string unit) => UnitCall(connection, "ResetFailedUnit", unit, null);

    /// <summary>
    /// The moment as systemd's calendar expression in UTC ("2024-05-06 15:00:00 UTC"), written from the
    /// number, never from outside text.
    /// </summary>
    public static string CalendarMoment(DateTime utcMoment) =>
        utcMoment.ToUniversalTime().ToString("yyyy'-'MM'-'dd HH':'mm':'ss", CultureInfo.InvariantCulture) + " UTC";

    private static MessageBuffer UnitCall(DBusConnection connection, string member, string unit, string? mode)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(ServiceName, ObjectPath, InterfaceName, member, mode is null ? "s" : "ss",
            MessageFlags.None);
        writer.WriteString(unit);
        if (mode is not null)
        {
            writer.WriteString(mode);
        }

        return writer.CreateMessage();
    }

    private static void StringProperty(MessageWriter writer, string name, string value)
    {
        writer.WriteStructureStart();
        writer.WriteString(name);
        writer.WriteVariantString(value);
    }
}
