namespace Tidelark.Services;

/// <summary>How far the next advert of one ad unit has loaded; None while the back-end has no entry for the unit.</summary>
public enum PageLoadState
{
    None = 0,
    NotLoading = 1,
    NoFill = 2,
    Loading = 3,
    LoadingTimeout = 4,
    Ready = 5,
}
