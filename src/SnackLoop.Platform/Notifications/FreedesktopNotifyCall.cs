using Tmds.DBus.Protocol;

namespace SnackLoop.Platform.Notifications;

/// <summary>
/// The "Notify" method call of the freedesktop notification service: application name, no notification to
/// replace, the program's icon (if any), the summary and body, no actions, the program's desktop entry as a hint
/// (if any, so the desktop groups the notification under the program), and the server's own display time.
/// </summary>
internal static class FreedesktopNotifyCall
{
    /// <summary>The service's well-known bus name.</summary>
    public const string ServiceName = "org.freedesktop.Notifications";

    /// <summary>The object the service is reached at.</summary>
    public const string ObjectPath = "/org/freedesktop/Notifications";

    /// <summary>The interface of the notification methods.</summary>
    public const string InterfaceName = "org.freedesktop.Notifications";

    /// <summary>The method that shows a notification.</summary>
    public const string Member = "Notify";

    /// <summary>app_name, replaces_id, app_icon, summary, body, actions, hints, expire_timeout.</summary>
    public const string Signature = "susssasa{sv}i";

    // -1 lets the notification server choose how long the notification stays up.
    private const int ServerDefaultTimeout = -1;

    /// <summary>Builds the call on <paramref name="connection"/>'s writer.</summary>
    public static MessageBuffer Create(DBusConnection connection, string appName, string title, string message,
        string icon = "", string desktopEntry = "")
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(ServiceName, ObjectPath, InterfaceName, Member, Signature, MessageFlags.None);
        writer.WriteString(appName);
        writer.WriteUInt32(0);
        writer.WriteString(icon);
        writer.WriteString(title);
        writer.WriteString(message);
        writer.WriteArray(Array.Empty<string>());
        var hints = writer.WriteDictionaryStart();
        if (desktopEntry.Length > 0)
        {
            writer.WriteDictionaryEntryStart();
            writer.WriteString("desktop-entry");
            writer.WriteVariantString(desktopEntry);
        }

        writer.WriteDictionaryEnd(hints);
        writer.WriteInt32(ServerDefaultTimeout);
        return writer.CreateMessage();
    }

    /// <summary>Reads the id that the service gave the shown notification.</summary>
    public static uint ReadId(Message reply, object? state) => reply.GetBodyReader().ReadUInt32();
}
