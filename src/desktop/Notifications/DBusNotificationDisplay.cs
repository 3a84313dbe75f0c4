/*
 * Turns a notification into a Notify call on the bus and hands back the id from the service's
 * reply, which a later CloseNotification call needs. NotifyCall and CloseCall build the messages;
 * ShowAsync and WithdrawAsync send them over one shared connection, created when the first message
 * is built. D-Bus failures end here: a failed show becomes null, a failed withdrawal is ignored.
 */
using Tidelark.Services;
using Tmds.DBus.Protocol;

namespace Tidelark.Desktop;

/// <summary>Shows notifications through the freedesktop.org service on a session bus. It connects on first use.</summary>
internal sealed class DBusNotificationDisplay(string busAddress, string iconPath) : INotificationDisplay
{
    public const string Service = "org.freedesktop.Notifications";
    public const string ObjectPath = "/org/freedesktop/Notifications";

    private const byte LowUrgency = 0;
    private const byte NormalUrgency = 1;
    private const int ServerChoosesTimeout = -1;

    private readonly Lazy<DBusConnection> _bus =
        new(() => new DBusConnection(new DBusConnectionOptions(busAddress) { AutoConnect = true }));

    /// <summary>Returns null on a machine without a session bus.</summary>
    public static INotificationDisplay? ForSession(string iconPath) =>
        OperatingSystem.IsLinux() && DBusAddress.Session is { } address ? new DBusNotificationDisplay(address, iconPath) : null;

    public async Task<uint?> ShowAsync(LocalNotification notification, NotificationChannel? channel)
    {
        try
        {
            // Without a channel the comparison is null == false, which is false, so the urgency
            // stays normal.
            var call = NotifyCall(notification, channel?.IsHighImportance == false ? LowUrgency : NormalUrgency);
            return await _bus.Value.CallMethodAsync(call, static (reply, _) => reply.GetBodyReader().ReadUInt32());
        }
        catch (DBusExceptionBase)
        {
            return null;
        }
    }

    public async Task WithdrawAsync(uint id)
    {
        try
        {
            await _bus.Value.CallMethodAsync(CloseCall(id));
        }
        catch (DBusExceptionBase)
        {
            // The player has dismissed it already.
        }
    }

    public void Dispose()
    {
        // Reading Value unchecked would create a connection merely to dispose it.
        if (_bus.IsValueCreated)
            _bus.Value.Dispose();
    }

    /// <summary>
    /// The writes must keep to the signature's order and types, ending with the actions (as), the
    /// hints (a{sv}) and the timeout (i). In the body the ampersand is escaped first, or those of
    /// the other escapes would be escaped again.
    /// </summary>
    private MessageBuffer NotifyCall(LocalNotification notification, byte urgency)
    {
        using var writer = _bus.Value.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "Notify", "susssasa{sv}i");
        writer.WriteString(GameWindow.Title);
        // Zero replaces no earlier notification, so each call puts up a new one.
        writer.WriteUInt32(0);
        writer.WriteString(iconPath);
        writer.WriteString(notification.Title);

        // The body is markup.
        writer.WriteString(notification.Text.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;"));
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionary(new Dictionary<string, VariantValue>
        {
            ["urgency"] = urgency,
            ["resident"] = !notification.DismissWhenTapped,
        });
        writer.WriteInt32(ServerChoosesTimeout);
        return writer.CreateMessage();
    }

    private MessageBuffer CloseCall(uint id)
    {
        using var writer = _bus.Value.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "CloseNotification", "u");
        writer.WriteUInt32(id);
        return writer.CreateMessage();
    }
}
