using Tmds.DBus.Protocol;

namespace SnackLoop.Platform.ScreenSaver;

/// <summary>
/// The "Inhibit" and "UnInhibit" calls of the freedesktop screen-saver service that desktops run on the session
/// bus: Inhibit takes the application's name and a reason and answers a cookie, UnInhibit gives the cookie back.
/// </summary>
internal static class FreedesktopScreenSaverCalls
{
    /// <summary>The service's well-known bus name.</summary>
    public const string ServiceName = "org.freedesktop.ScreenSaver";

    /// <summary>The object the service is reached at.</summary>
    public const string ObjectPath = "/org/freedesktop/ScreenSaver";

    /// <summary>The interface of the two methods.</summary>
    public const string InterfaceName = "org.freedesktop.ScreenSaver";

    public static MessageBuffer Inhibit(DBusConnection connection, string appName, string reason)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(ServiceName, ObjectPath, InterfaceName, "Inhibit", "ss", MessageFlags.None);
        writer.WriteString(appName);
        writer.WriteString(reason);
        return writer.CreateMessage();
    }

    public static MessageBuffer UnInhibit(DBusConnection connection, uint cookie)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(ServiceName, ObjectPath, InterfaceName, "UnInhibit", "u", MessageFlags.None);
        writer.WriteUInt32(cookie);
        return writer.CreateMessage();
    }

    /// <summary>Reads the cookie that stands for the inhibition.</summary>
    public static uint ReadCookie(Message reply, object? state) => reply.GetBodyReader().ReadUInt32();
}
