/*
 * Keeps two sources of announcements: single ones stored by RegistPushMessage under an identifier,
 * and daily ones listed in notificationEventSetting. Losing focus or quitting runs ScheduleAll,
 * which clears the service, sends the single ones still due, then expands the daily ones into one
 * notification per day. Both paths end in SendAndroidNotification, which builds the record that
 * the service takes. Regaining focus clears the service but leaves both sources in place, so the
 * next loss of focus schedules from them again. InitializeLocalPush empties the stored single
 * ones, so it has to come before any registration.
 */
namespace Tidelark.Services;

/// <summary>
/// Holds what the game wants announced. Nothing is scheduled while the game is in front: it all goes to the machine's
/// service when focus is lost or the game quits, and is withdrawn when focus returns.
/// </summary>
public sealed class MobileNotificationConnector : Component
{
    /// <summary>
    /// Start of the identifiers given to daily announcements, counted up from here in
    /// SendEventPush.
    /// </summary>
    public const int EventIdentifier = 100000;

    public MobileNotificationSettings notificationSettings = new();
    public NotificationEventSetting notificationEventSetting = new();

    private static MobileNotificationConnector? _instance;

    private OrderedDictionary<int, NotificationModelBase> _localPushDict = [];
    private bool _enableAllNotification = true;
    private bool _enableNightNotification;

    static MobileNotificationConnector() => ProcessState.OnReset(() => _instance = null);

    /// <summary>The connector placed in a loaded scene; none is ever made here.</summary>
    public static MobileNotificationConnector? Instance => Bound.InScene(ref _instance);

    private static INotificationService Service => Bound.Notifications;

    public static void RemovePushMessage() => Service.CancelAll();

    public Task InitializeLocalPush()
    {
        var (name, description) = (notificationSettings.androidChannelName, notificationSettings.androidChannelDesc);
        _localPushDict = [];
        Service.Initialize();
        // The name doubles as the channel's id. SendAndroidNotification passes the same setting as
        // its channel id, so the two must stay equal.
        Service.RegisterChannel(new NotificationChannel(name, name, description) { ShowsBadge = true });
        // Removing first keeps a single handler however often this runs; on the first run there is
        // nothing to remove.
        Service.Received -= LogReceived;
        Service.Received += LogReceived;
        return Task.CompletedTask;
    }

    /// <summary>Stores a notification, in place of any earlier one with the same identifier.</summary>
    public void RegistPushMessage(int identifier, string title, string description, DateTime fireTime)
    {
        // A known identifier keeps its model and its place in the order, and that order decides
        // which one SendGeneralPush defers.
        if (!_localPushDict.TryGetValue(identifier, out var model))
            _localPushDict[identifier] = model = new NotificationModelBase { identifier = identifier };
        (model.title, model.desc, model.FireTime) = (title, description, fireTime);
    }

    public void CancelPushMessage(int identifier)
    {
        if (Service.IsScheduled(identifier))
            Service.Cancel(identifier);
    }

    public void SendGeneralPush()
    {
        // Clearing first keeps repeated passes from piling up duplicates, and withdraws what was
        // scheduled even when the switch below is off. SendEventPush has to run after this method,
        // or its notifications would be wiped here.
        RemovePushMessage();
        if (!_enableAllNotification)
            return;

        // Of those that fall in the quiet hours only the first is kept, so that the morning brings one and not a pile.
        NotificationModelBase? deferred = null;
        foreach (var model in _localPushDict.Values.Where(model => !model.IsExpired()))
        {
            if (_enableNightNotification || !OnNightTime(model.FireTime))
                SendAndroidNotification(model);
            else
                deferred ??= model;
        }

        if (deferred is null)
            return;
        // With quiet hours from 22 to 10, 23:15 becomes 10:00 the next day and 3:00 becomes 10:00
        // the same day. The stored model itself changes, so a later pass finds it outside the
        // quiet hours and sends it as an ordinary one.
        deferred.FireTime = NextEndNightTime(deferred.FireTime);
        SendAndroidNotification(deferred);
        GameLog.Info($"Notification put off until {deferred.FireTime:s}");
    }

    public void SendEventPush()
    {
        var now = Clock.Now;
        var count = 0;
        // Day 0 is today. With 7 days, one model at 9:00 and the clock at 15:00, today's is
        // skipped and six are sent, with model identifiers 100000 to 100005.
        for (var day = 0; day < notificationEventSetting.eventNotificationDurations; day++)
        {
            foreach (var model in notificationEventSetting.eventNotificationModels)
            {
                var fireTime = now.Date.AddDays(day) + new TimeSpan(model.hour, model.minute, 0);
                if (fireTime <= now)
                    continue;
                // One model object serves all its days; SendAndroidNotification copies its values
                // into a new record before the next day overwrites them.
                model.SetIdentifier(EventIdentifier + count++);
                model.SetFireTime(fireTime);
                SendAndroidNotification(model);
            }
        }
    }

    public void SendAndroidNotification(NotificationModelBase model)
    {
        var settings = notificationSettings;
        var icon = string.IsNullOrEmpty(model.overrideSmallIconName) ? settings.smallIconName : model.overrideSmallIconName;
        var notification = new LocalNotification(settings.androidChannelName, model.title, model.desc, icon, model.FireTime);
        if (Service.IsScheduled(model.identifier))
            Service.Update(model.identifier, notification);
        Service.Schedule(notification);
    }

    /// <summary>
    /// The halves are joined by "or" because the quiet hours span midnight: with 22 and 10, 23:00
    /// and 3:00 are inside and 10:00 is outside. The start must be the larger number.
    /// </summary>
    public bool OnNightTime(DateTime time) =>
        time.Hour >= notificationSettings.startNightHour || time.Hour < notificationSettings.endNightHour;

    /// <summary>When the quiet hours around the given time end; the time itself if it lies outside them.</summary>
    public DateTime NextEndNightTime(DateTime time) => OnNightTime(time)
        ? time.Date.AddDays(time.Hour >= notificationSettings.startNightHour ? 1 : 0).AddHours(notificationSettings.endNightHour)
        : time;

    public void ChangeAllNotificationEnable(bool isEnabled) => _enableAllNotification = isEnabled;

    public void ChangeNightNotificationEnable(bool isEnabled) => _enableNightNotification = isEnabled;

    public void SetEventDurationDays(int days) => notificationEventSetting.eventNotificationDurations = days;

    public void AddEventNotification(int hour, int minute, string title, string desc, string smallIconName) =>
        notificationEventSetting.eventNotificationModels.Add(new NotificationEventModel
        {
            hour = hour,
            minute = minute,
            title = title,
            desc = desc,
            overrideSmallIconName = smallIconName,
        });

    public void ClearEventNotification() => notificationEventSetting.eventNotificationModels.Clear();

    protected override void OnCreate()
    {
        // InitializeLocalPush has done its work by the time it returns, so the service is set up
        // before the clearing below.
        if (notificationSettings.initializeOnAwake)
            InitializeLocalPush().Forget();
        if (notificationSettings.dontDestroyOnLoad)
            Owner.KeepAcrossScenes();
        // Withdraws what an earlier run scheduled when it quit.
        RemovePushMessage();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            RemovePushMessage();
        else
            ScheduleAll();
    }

    protected override void OnQuit() => ScheduleAll();

    private static void LogReceived(int id, LocalNotification received) => GameLog.Info(
        $"Notification received : {id}\n Channel: {received.ChannelId}\n Title: {received.Title}\n Body: {received.Text}");

    private void ScheduleAll()
    {
        SendGeneralPush();
        SendEventPush();
    }
}
