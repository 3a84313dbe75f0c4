/*
 * Keeps the ids of what is scheduled and logs each announcement, but delivers nothing, so Received
 * drops its subscribers. Schedule hands out the ids; Cancel and CancelAll forget them.
 */
namespace Tidelark.Services;

/// <summary>Stands where the machine has no notifications: what would be announced, and when, goes to the log.</summary>
internal sealed class LoggedNotificationService : INotificationService
{
    private readonly HashSet<int> _scheduled = [];
    private int _lastId;

    public event Action<int, LocalNotification>? Received
    {
        add { }
        remove { }
    }

    public void Initialize()
    {
    }

    public void RegisterChannel(NotificationChannel channel)
    {
    }

    public bool IsScheduled(int id) => _scheduled.Contains(id);

    public int Schedule(LocalNotification notification)
    {
        // Counts down from 0, giving -1, -2 and so on; CancelAll does not reset the counter, so
        // ids are not reused.
        _scheduled.Add(--_lastId);
        Update(_lastId, notification);
        return _lastId;
    }

    public void Update(int id, LocalNotification notification) =>
        GameLog.Info($"Notification for {notification.FireTime:s}: {notification.Title} - {notification.Text}");

    public void Cancel(int id) => _scheduled.Remove(id);

    public void CancelAll() => _scheduled.Clear();
}
