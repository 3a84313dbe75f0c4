namespace Tidelark.Services;

/// <summary>How local notifications are set up, and the quiet hours in which none is delivered.</summary>
public sealed class MobileNotificationSettings
{
    public bool initializeOnAwake = true;
    public bool dontDestroyOnLoad = true;
    public int startNightHour = 22;
    public int endNightHour = 10;
    public string androidChannelName = "ChannelName";
    public string androidChannelDesc = "ChannelDescription";
    public string smallIconName = "small_icon_name";
}
