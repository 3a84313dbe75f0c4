namespace Tidelark.Services;

/// <summary>A named kind of notification and how insistent it may be. A service honours what its machine has.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description)
{
    public bool IsHighImportance { get; init; } = true;

    public bool CanBypassDoNotDisturb { get; init; }

    public bool ShowsBadge { get; init; }

    public bool UsesLights { get; init; }

    public bool Vibrates { get; init; }

    public bool IsPrivateOnLockScreen { get; init; } = true;
}
