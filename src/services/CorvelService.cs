using Tidelark.Foundation;

namespace Tidelark.Services;

/// <summary>The root of the platform services: holds them for the whole process and starts them once, in order.</summary>
public sealed class CorvelService : Singleton<CorvelService>
{
    private bool _isInit;
    private AnalyticsManager? _analytics;
    private MediationManager? _mediation;
    private AnalyticsType[] _analyticsTypes = [];
    private IReadOnlyDictionary<string, PlacementDesc> _placements = new Dictionary<string, PlacementDesc>();

    public IGameAdapter? Game => CreateGameService();

    /// <summary>This run's device identifier.</summary>
    public string DefaultUID { get; private set; } = "";

    /// <summary>The login identity, which may have been stored by an earlier run.</summary>
    public string CurrentUID => LoginHelper.UID;

    /// <summary>Usable before start-up, which may wait for a network for ever; reports go nowhere until then.</summary>
    public AnalyticsManager Analytics => _analytics ??= new AnalyticsManager();

    /// <summary>Usable before start-up, so that an advert asked for offline is answered with a dialog.</summary>
    public MediationManager Mediation => _mediation ??= new MediationManager();

    public Task<string> GetUIDAsync()
    {
        var identifier = new TaskCompletionSource<string>();
        DeviceUniqueIdentifier.GetAndroidIdentifier(id => identifier.TrySetResult(id));
        return identifier.Task;
    }

    public void SetupAnalytics(AnalyticsType[] types) => _analyticsTypes = types;

    public void SetupMediation(IReadOnlyDictionary<string, PlacementDesc> pages) => _placements = pages;

    /// <summary>Only the first call does anything. A failure of analytics or of adverts does not stop the other.</summary>
    public async Task InitializeAsync()
    {
        if (_isInit)
            return;
        _isInit = true;

        DefaultUID = await GetUIDAsync();
        LoginHelper.LoadUID(DefaultUID);
        CreateService();
        Analytics.AddAnalytics(_analyticsTypes);
        await StartOptionalAsync(() => Analytics.InitializeAsync(_analyticsTypes));
        await StartOptionalAsync(() => Mediation.InitializeAsync(_placements));
    }

    public void CreateService()
    {
        _analytics ??= new AnalyticsManager();
        _mediation ??= new MediationManager();
    }

    public void DeleteUID() => LoginHelper.DeleteUID();

    /// <summary>No platform has game services, so nobody can log in.</summary>
    public IGameAdapter? CreateGameService() => null;

    public Task LoginAsync() => Task.CompletedTask;

    public void Login(Action<bool>? completed) => completed?.Invoke(false);

    public void Login(Action<bool, string>? completed) => completed?.Invoke(false, "");

    private static async Task StartOptionalAsync(Func<Task> start)
    {
        try
        {
            await start();
        }
        catch (Exception)
        {
            // The game plays without the service.
        }
    }
}
