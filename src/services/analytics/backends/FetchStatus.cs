namespace Tidelark.Services;

/// <summary>How the last fetch of remote configuration ended.</summary>
public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}
