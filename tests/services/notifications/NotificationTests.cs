/*
 * Checks when local notifications are handed to the system, how quiet hours and daily events shape
 * them, and how push messages are set up. The calendar stands at noon on 31 January, so expected
 * times can be worked out by adding hours. The connector holds what is registered and passes it on
 * when the host goes to the background; Diary receives it and lists title and time in scheduling
 * order.
 */
namespace Tidelark.Services.Tests;

public sealed class NotificationTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Diary _diary = new();
    private readonly MobileNotificationConnector _connector;

    public NotificationTests()
    {
        _host.Calendar.UtcNow = new DateTimeOffset(2027, 1, 31, 12, 0, 0, TimeSpan.Zero);
        // Bound before the connector is added, so that the connector finds the diary as its
        // service.
        App.Container.Bind<INotificationService>(_diary);
        _connector = new SceneObject("Notifications").Add(new MobileNotificationConnector());
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void NotificationsAreScheduledOnlyWhileTheGameIsAway()
    {
        _connector.RegistPushMessage(0, "stale", "", Clock.Now.AddHours(1));
        // The same identifier replaces the "stale" entry, so one notification is left for id 0.
        _connector.RegistPushMessage(0, "chest", "", Clock.Now.AddHours(4));
        // A time that is not later than now is dropped, as the single entry below shows.
        _connector.RegistPushMessage(1, "past", "", Clock.Now);
        Assert.Empty(_diary.Entries);

        _host.Host.SetBackground(true);
        Assert.Equal(["chest 01-31 16:00"], _diary.Entries);
        _host.Host.SetBackground(false);
        Assert.Empty(_diary.Entries);

        _host.Host.SetBackground(true);
        // Quitting from the background must not schedule the same notification twice.
        _host.Host.Quit();
        Assert.Equal(["chest 01-31 16:00"], _diary.Entries);
    }

    /// <summary>
    /// From noon, 11.5 hours lead to 23:30, 13 to 01:00 and 15 to 03:00, all quiet; 9 lead to
    /// 21:00, which is not. With night notices off, "first" moves to 10:00 and "second" is dropped.
    /// The second row shows that firing time does not decide this, since "first" at 03:00 is later
    /// than "second".
    /// </summary>
    [Theory]
    [InlineData(true, false, 11.5, "day 01-31 21:00|first 02-01 10:00")]
    [InlineData(true, false, 15, "day 01-31 21:00|first 02-01 10:00")]
    [InlineData(true, true, 11.5, "first 01-31 23:30|second 02-01 01:00|day 01-31 21:00")]
    [InlineData(false, true, 11.5, "")]
    public void OfTheQuietHoursOnlyTheFirstIsKeptForTheMorning(bool all, bool night, double firstInHours, string expected)
    {
        _connector.ChangeAllNotificationEnable(all);
        _connector.ChangeNightNotificationEnable(night);
        _connector.RegistPushMessage(1, "first", "", Clock.Now.AddHours(firstInHours));
        _connector.RegistPushMessage(2, "second", "", Clock.Now.AddHours(13));
        _connector.RegistPushMessage(3, "day", "", Clock.Now.AddHours(9));
        _host.Host.SetBackground(true);
        Assert.Equal(expected, string.Join('|', _diary.Entries));
    }

    [Fact]
    public void DailyEventsCoverTheComingWeekWhateverTheSwitchesSay()
    {
        _connector.ChangeAllNotificationEnable(false);
        _connector.AddEventNotification(9, 0, "dawn", "", "sun");
        _connector.AddEventNotification(21, 30, "dusk", "", "");
        _host.Host.SetBackground(true);

        // Today's 09:00 has passed at noon, so dawn fires on six of the seven days and dusk on all
        // seven, 13 in total.
        Assert.Equal(13, _diary.Count);
        Assert.Equal(["dusk 01-31 21:30", "dawn 02-01 09:00"], _diary.Entries.Take(2));
        Assert.Equal(["small_icon_name", "sun"], _diary.Take(2).Select(notification => notification.SmallIcon));
        Assert.Equal(100012, _connector.notificationEventSetting.eventNotificationModels[1].identifier);
    }

    [Fact]
    public void ThePushReceiverSubscribesToItsTopicAndNeverLogsAToken()
    {
        var receiver = new SceneObject("Push").Add(new PushMessageReceiver { defaultTopic = "Boats" });
        _host.Step(2);
        receiver.OnTokenReceived(null, "secret");

        Assert.True(receiver.isPushServiceInitialized);
        // The subscription is the sole log entry although a token has just arrived, which proves
        // that the token was not written.
        Assert.Equal(["Push messages: subscribed to Boats"], _host.Log.Select(entry => entry.Message));
        Assert.Equal([("ChannelName", true), ("Default", false)],
            _diary.Channels.Select(channel => (channel.Id, channel.ShowsBadge)));
        // A failed task is turned into a false result instead of an exception.
        Assert.False(receiver.LogTaskCompletion(Task.FromException(new PushServiceException("Refused", "no")), "SubscribeAsync"));
    }

    private sealed class Diary : List<LocalNotification>, INotificationService
    {
        /// <summary>
        /// Empty accessors accept and forget subscribers, as the diary never raises the event.
        /// </summary>
        public event Action<int, LocalNotification>? Received { add { } remove { } }

        public List<NotificationChannel> Channels { get; } = [];

        public IEnumerable<string> Entries => this.Select(entry => $"{entry.Title} {entry.FireTime:MM-dd HH:mm}");

        public void Initialize() { }

        public void RegisterChannel(NotificationChannel channel) => Channels.Add(channel);

        /// <summary>
        /// Ids run from -1 down to -Count, so zero and positive numbers count as not scheduled.
        /// </summary>
        public bool IsScheduled(int id) => id < 0 && id >= -Count;

        public int Schedule(LocalNotification notification)
        {
            Add(notification);
            // The id is the entry's position, counted from one and negated: the first is -1 and
            // the second -2. Update and Cancel turn it back with -id - 1, giving indexes 0 and 1.
            return -Count;
        }

        public void Update(int id, LocalNotification notification) => this[-id - 1] = notification;

        public void Cancel(int id) => RemoveAt(-id - 1);

        public void CancelAll() => Clear();
    }
}
