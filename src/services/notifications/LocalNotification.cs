namespace Tidelark.Services;

/// <summary>A notification as the machine's service takes it; the fire time is on the local clock.</summary>
public sealed record LocalNotification(string ChannelId, string Title, string Text, string SmallIcon, DateTime FireTime)
{
    public int BadgeNumber { get; init; } = 1;

    public bool DismissWhenTapped { get; init; } = true;
}
