namespace Tidelark.Services;

/// <summary>Whether the machine has what an outside service needs in order to run.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableMissing,
    UnavailableOther,
}
