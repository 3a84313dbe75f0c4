/*
 * Holds one announcement's text, icon and time, and answers whether it is past or in the
 * connector's quiet hours.
 */
namespace Tidelark.Services;

/// <summary>Something to announce at a time on the local clock.</summary>
public class NotificationModelBase
{
    public int identifier;
    public string title = "";
    public string desc = "";
    public string overrideSmallIconName = "";

    public DateTime FireTime { get; set; }

    public bool IsExpired() => Clock.Now >= FireTime;

    /// <summary>
    /// False when no connector is in a loaded scene.
    /// </summary>
    public bool IsNight() => MobileNotificationConnector.Instance?.OnNightTime(FireTime) ?? false;

    /// <summary>
    /// Setting the time to now makes IsExpired true, so SendGeneralPush passes over a cleared
    /// model.
    /// </summary>
    public void Clear() => (identifier, title, desc, FireTime) = (0, "", "", Clock.Now);

    public void RemoveNightPush()
    {
        if (IsNight())
            Clear();
    }

    public void SetSmallIcon(string name) => overrideSmallIconName = name;

    public override string ToString() => $"Title: {title}, Desc: {desc}, FireTime: {FireTime}";
}
