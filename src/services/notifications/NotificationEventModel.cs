namespace Tidelark.Services;

/// <summary>Something to announce every day at the same time.</summary>
public sealed class NotificationEventModel : NotificationModelBase
{
    public int hour;
    public int minute;

    public void SetFireTime(DateTime fireTime) => FireTime = fireTime;

    public void SetIdentifier(int value) => identifier = value;
}
