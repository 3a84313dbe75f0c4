/*
 * Tests DesktopNotifications over D-Bus, once on a private bus and once with an address where
 * nothing listens. In the first test NotificationServer takes the service's name on that bus,
 * records each call as text and replies with a fixed id, while the test polls that record without
 * stepping the host. The second test steps the host until the notification is received and the
 * failure is logged.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Tidelark.Services;
using Tmds.DBus.Protocol;

namespace Tidelark.Desktop.Tests;

public sealed class NotificationTests
{
    [SkippableFact]
    public async Task ADueNotificationArrivesOnTheBusWhileNoFramesRunAndIsWithdrawn()
    {
        Programs.Require("dbus-daemon");
        var bus = Process.Start(Programs.Command("dbus-daemon", "--session", "--nofork", "--print-address"))!;
        try
        {
            // The daemon prints its address on standard output, so this read also waits until
            // there is one to connect to.
            var address = bus.StandardOutput.ReadLine()!;
            using var connection = new DBusConnection(address);
            var server = new NotificationServer();
            await connection.ConnectAsync();
            connection.AddMethodHandler(server);
            await connection.RequestNameAsync(DBusNotificationDisplay.Service);

            // The reply resumed us on the thread that reads the connection, which must stay free.
            await Task.Yield();

            using var host = new HeadlessHost();
            using var notifications = new DesktopNotifications(new DBusNotificationDisplay(address, ""));
            var soon = Clock.Now.AddMilliseconds(20);
            // Due at the same moment as Chest, so a cancellation that failed would show up as an
            // extra call.
            notifications.Cancel(notifications.Schedule(Notification("Cancelled", soon)));
            var later = notifications.Schedule(Notification("Later", soon.AddHours(4)));
            notifications.Schedule(Notification("Chest", soon));
            // One second passes the 20 ms of Chest but not the four hours of Later.
            host.Calendar.UtcNow += TimeSpan.FromSeconds(1);

            Eventually.True(() => !server.Calls.IsEmpty);
            Assert.True(notifications.IsScheduled(later));
            notifications.CancelAll();
            Eventually.True(() => server.Calls.Count == 2);
            // The body Fish & <b> arrives escaped for markup, and 42 is the id that the server
            // gave Chest. Later was not shown yet, so CancelAll closes nothing for it.
            Assert.Equal(["Notify Tidelark|Chest|Fish &amp; &lt;b&gt;", "CloseNotification 42"], server.Calls);
        }
        finally
        {
            Programs.Stop(bus);
        }
    }

    [Fact]
    public void WithoutANotificationServiceItIsLogged()
    {
        using var host = new HeadlessHost();
        using var notifications = new DesktopNotifications(new DBusNotificationDisplay("unix:path=/nowhere", ""));
        var received = new List<string>();
        notifications.Received += (_, notification) => received.Add(notification.Title);

        notifications.Schedule(Notification("Chest", Clock.Now));

        host.StepUntilOutside(() => received.Count > 0 && host.Log.Count > 0);
        Assert.Equal(["Chest"], received);
        Assert.Contains("Chest", host.Log[0].Message);
    }

    private static LocalNotification Notification(string title, DateTime time) => new("channel", title, "Fish & <b>", "", time);

    private sealed class NotificationServer : IPathMethodHandler
    {
        public ConcurrentQueue<string> Calls { get; } = new();

        public string Path => DBusNotificationDisplay.ObjectPath;

        public bool HandlesChildPaths => false;

        public ValueTask HandleMethodAsync(MethodContext context)
        {
            var body = context.Request.GetBodyReader();
            if (context.Request.MemberAsString == "CloseNotification")
                Calls.Enqueue($"CloseNotification {body.ReadUInt32()}");
            else
            {
                // Arguments are read in the order they were sent: application, replaced id and
                // icon come before title and body.
                var (app, _, _) = (body.ReadString(), body.ReadUInt32(), body.ReadString());
                Calls.Enqueue($"{context.Request.MemberAsString} {app}|{body.ReadString()}|{body.ReadString()}");
            }

            using var reply = context.CreateReplyWriter("u");
            reply.WriteUInt32(42);
            context.Reply(reply.CreateMessage());
            return default;
        }
    }
}
