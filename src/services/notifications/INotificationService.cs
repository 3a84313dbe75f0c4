namespace Tidelark.Services;

/// <summary>
/// The machine's local notifications. Frames stop while the game is in the background, so the service keeps its own time.
/// </summary>
public interface INotificationService
{
    /// <summary>Raised on the main thread for a notification that was delivered while the game was running.</summary>
    event Action<int, LocalNotification>? Received;

    void Initialize();

    void RegisterChannel(NotificationChannel channel);

    bool IsScheduled(int id);

    /// <summary>Returns the id that the service chose: a negative one, so that it never meets one of the game's own.</summary>
    int Schedule(LocalNotification notification);

    void Update(int id, LocalNotification notification);

    void Cancel(int id);

    /// <summary>Drops every scheduled notification and withdraws those on show.</summary>
    void CancelAll();
}
