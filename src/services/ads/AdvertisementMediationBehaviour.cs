/*
 * Looks placements up by name and hands them to the hooks that a concrete back-end implements.
 * InitializeAsync has to finish first, as it waits for IsReady and fills the table that the other
 * calls search. An unknown name is logged and ends the request, except in the banner calls, where
 * it throws. With automatic loading on, each show that reports a result is followed by a delayed
 * load of the same placement.
 */
using Tidelark.Foundation;

namespace Tidelark.Services;

/// <summary>Keeps the placements and turns requests by placement name into calls on a concrete ad back-end.</summary>
public abstract class AdvertisementMediationBehaviour<T> : ComponentSingleton<T>
    where T : AdvertisementMediationBehaviour<T>, new()
{
    /// <summary>Set by the back-end once its service has started.</summary>
    public bool IsReady;

    private bool _autoNextLoad;
    private float _autoNextLoadDelayTime = 1;

    public event Action<string>? HandleLog;

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Keeps the order of insertion, which decides what counts as the first banner.
    /// </summary>
    protected OrderedDictionary<string, PlacementDesc> PlacementDict { get; } = [];

    public async Task InitializeAsync(
        IReadOnlyDictionary<string, PlacementDesc> pageDict, bool autoNextLoad, float autoNextLoadDelayTime)
    {
        // Has no time limit: it ends when the back-end sets IsReady or the component is destroyed.
        while (!IsReady)
            await Wait.NextFrame(DestroyToken);

        // Add throws on a name already present, so a second initialization with the same names
        // fails.
        foreach (var (name, placement) in pageDict)
            PlacementDict.Add(name, placement);
        _autoNextLoad = autoNextLoad;
        _autoNextLoadDelayTime = autoNextLoadDelayTime;
        OnInitialize();
        // Set last, because MediationManager polls it before it loads a banner and needs the units
        // registered by then.
        IsInitialized = true;
    }

    public void Preload()
    {
        foreach (var (name, placement) in PlacementDict)
        {
            if (placement.Format != AdFormat.Banner)
                Load(name);
        }
    }

    public void Load(string pageName)
    {
        if (Find(pageName) is not { } placement)
            return;
        LogVerbose($"Load : {placement}");
        OnLoad(placement);
    }

    public void Show(string pageName, Action<bool>? completed)
    {
        if (Find(pageName) is not { } placement)
        {
            completed?.Invoke(false);
            return;
        }

        LogVerbose($"Show : {placement}");
        // The caller hears the result first, then the reload is scheduled. That also holds when
        // the back-end refuses the show with false.
        OnShow(placement, result =>
        {
            completed?.Invoke(result);
            if (_autoNextLoad)
                LoadNextPlacementDelay(pageName).Forget();
        });
    }

    public async Task LoadNextPlacementDelay(string pageName)
    {
        await Wait.RealSeconds(_autoNextLoadDelayTime, DestroyToken);
        // The indexer throws on an unknown name; Show has already found the name by the time it
        // calls this.
        OnLoad(PlacementDict[pageName]);
    }

    public PageLoadState GetLoadState(string pageName) =>
        Find(pageName) is { } placement ? OnGetLoadState(placement) : PageLoadState.None;

    /// <summary>An empty name means the first banner placement, if there is one.</summary>
    public void LoadBanner(string? pageName)
    {
        if (FindBanner(pageName) is { } banner)
            OnLoadBanner(banner.Id);
    }

    /// <inheritdoc cref="LoadBanner"/>
    public void DestroyBanner(string? pageName)
    {
        if (FindBanner(pageName) is { } banner)
            OnDestroyBanner(banner.Id);
    }

    /// <summary>
    /// The three log methods share one event and pass on no severity; without a subscriber the
    /// message is dropped.
    /// </summary>
    public void LogError(string message) => HandleLog?.Invoke(message);

    public void LogWarning(string message) => HandleLog?.Invoke(message);

    public void LogVerbose(string message) => HandleLog?.Invoke(message);

    protected abstract void OnInitialize();

    protected abstract void OnLoad(PlacementDesc placement);

    protected abstract void OnShow(PlacementDesc placement, Action<bool> completed);

    protected abstract void OnLoadBanner(string unitId);

    protected abstract void OnDestroyBanner(string unitId);

    protected abstract PageLoadState OnGetLoadState(PlacementDesc placement);

    /// <summary>
    /// Returns null for an unknown name after logging it, and callers stop on that null.
    /// </summary>
    private PlacementDesc? Find(string pageName)
    {
        if (!PlacementDict.TryGetValue(pageName, out var placement))
            LogError($"{pageName}가 등록되어 있지 않다.");
        return placement;
    }

    /// <summary>
    /// A given name is taken as it is: its format is not checked, and an unknown one throws
    /// KeyNotFoundException. Null comes back only when no name is given and no banner is
    /// registered.
    /// </summary>
    private PlacementDesc? FindBanner(string? pageName) => string.IsNullOrEmpty(pageName)
        ? PlacementDict.Values.FirstOrDefault(placement => placement.Format == AdFormat.Banner)
        : PlacementDict[pageName];
}
