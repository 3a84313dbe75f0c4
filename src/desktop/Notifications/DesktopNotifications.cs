/*
 * Holds notifications by id and arms a one-shot timer for the earliest. When it fires, DeliverDue
 * takes out what is due, starts showing it, posts Received to the main thread and arms the timer
 * again. The show tasks are kept so that CancelAll can withdraw what they put up. One lock guards
 * the collections, since the timer calls in from a pool thread.
 */
using System.Diagnostics.CodeAnalysis;
using Tidelark.Services;

namespace Tidelark.Desktop;

/// <summary>
/// Keeps scheduled notifications and delivers them when their time comes, for as long as the process lives. What the
/// machine cannot show goes to the log.
/// </summary>
[SuppressMessage("ApiDesign", "RS0030", Justification = "Notifications fall due by the calendar, also while no frame runs.")]
internal sealed class DesktopNotifications : INotificationService, IDisposable
{
    // Timers stand still while the computer sleeps, so a long wait looks at the calendar now and then.
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(30);

    private readonly Lock _lock = new();
    private readonly Dictionary<int, LocalNotification> _scheduled = [];
    private readonly Dictionary<string, NotificationChannel> _channels = [];
    private readonly List<Task<uint?>> _onShow = [];
    /// <summary>
    /// Captured at construction, so the constructor must run on the thread that is to raise
    /// Received.
    /// </summary>
    private readonly SynchronizationContext _mainThread = SynchronizationContext.Current!;
    private readonly INotificationDisplay? _display;
    private readonly Timer _timer;
    private int _lastId;

    /// <summary>
    /// A timer made from a callback alone stays idle until SetTimer calls Change.
    /// </summary>
    public DesktopNotifications(INotificationDisplay? display) => (_display, _timer) = (display, new Timer(_ => DeliverDue()));

    public event Action<int, LocalNotification>? Received;

    public void Initialize()
    {
        // The display connects when it first has something to show.
    }

    public void RegisterChannel(NotificationChannel channel)
    {
        lock (_lock)
            _channels[channel.Id] = channel;
    }

    public bool IsScheduled(int id)
    {
        lock (_lock)
            return _scheduled.ContainsKey(id);
    }

    public int Schedule(LocalNotification notification)
    {
        // Ids count down, -1, -2 and so on, so they stay apart from non-negative ids passed
        // straight to Update.
        Update(--_lastId, notification);
        return _lastId;
    }

    public void Update(int id, LocalNotification notification)
    {
        lock (_lock)
        {
            _scheduled[id] = notification;
            SetTimer();
        }
    }

    public void Cancel(int id)
    {
        // The timer keeps its time: if it wakes with nothing due, DeliverDue just arms it for what
        // remains.
        lock (_lock)
            _scheduled.Remove(id);
    }

    public void CancelAll()
    {
        lock (_lock)
        {
            _scheduled.Clear();
            // A show may still be under way, so the withdrawal awaits its id outside the lock.
            foreach (var showing in _onShow)
                Task.Run(() => WithdrawAsync(showing)).Forget();
            _onShow.Clear();
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            // A timer callback still waiting for the lock then finds nothing due, and SetTimer
            // returns before it touches the disposed timer.
            _scheduled.Clear();
            _timer.Dispose();
            _display?.Dispose();
        }
    }

    private void SetTimer()
    {
        if (_scheduled.Count == 0)
            return;

        // A notification 70 seconds off is reached in waits of 30, 30 and 10; an overdue one gives
        // a negative wait, clamped to 0, and fires at once.
        var wait = _scheduled.Values.Min(notification => notification.FireTime) - Clock.Now;
        _timer.Change(TimeSpan.FromTicks(Math.Clamp(wait.Ticks, 0, LongestWait.Ticks)), Timeout.InfiniteTimeSpan);
    }

    private void DeliverDue()
    {
        lock (_lock)
        {
            foreach (var (id, notification) in _scheduled.Where(entry => entry.Value.FireTime <= Clock.Now).ToList())
            {
                _scheduled.Remove(id);
                _onShow.Add(ShowAsync(notification, _channels.GetValueOrDefault(notification.ChannelId)));
                // Posted, so handlers run neither on the timer's thread nor inside its lock, and
                // without waiting for the display.
                _mainThread.Post(_ => Received?.Invoke(id, notification), null);
            }

            SetTimer();
        }
    }

    private async Task<uint?> ShowAsync(LocalNotification notification, NotificationChannel? channel)
    {
        var shownId = _display is null ? null : await _display.ShowAsync(notification, channel);

        // Straight to the machine: the log's listeners belong to the main thread.
        if (shownId is null)
            App.Machine.Log(new LogEntry(LogType.Log, $"Notification: {notification.Title} - {notification.Text}"));
        return shownId;
    }

    private async Task WithdrawAsync(Task<uint?> showing)
    {
        // An id can only have come from a display, so _display is not null here.
        if (await showing is { } shownId)
            await _display!.WithdrawAsync(shownId);
    }
}
