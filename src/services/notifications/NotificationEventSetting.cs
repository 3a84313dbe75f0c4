namespace Tidelark.Services;

/// <summary>The daily announcements, and for how many days ahead they are scheduled.</summary>
public sealed class NotificationEventSetting
{
    public List<NotificationEventModel> eventNotificationModels = [];
    public int eventNotificationDurations = 7;
}
