namespace Tidelark.Services;

/// <summary>The player's answer to the question whether personal data may be collected.</summary>
public enum ConsentStatus
{
    Unknown = 0,
    Denied = 1,
    Consented = 2,
}
