using Tidelark.Services;

namespace Tidelark.Desktop;

/// <summary>The operating system's way of putting a notification on screen.</summary>
internal interface INotificationDisplay : IDisposable
{
    /// <summary>Returns the display's own id for the notification, or null when it has nobody to show it.</summary>
    Task<uint?> ShowAsync(LocalNotification notification, NotificationChannel? channel);

    Task WithdrawAsync(uint id);
}
