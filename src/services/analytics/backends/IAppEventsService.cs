namespace Tidelark.Services;

/// <summary>An app-events service with remote configuration.</summary>
public interface IAppEventsService
{
    const string LevelUpEvent = "level_up";
    const string LevelParameter = "level";
    const string ValueParameter = "value";

    Task<DependencyStatus> CheckDependenciesAsync();

    /// <summary>Switches collection on; a visit ends after the player has been idle for the given time.</summary>
    void StartCollecting(TimeSpan visitTimeout);

    void LogEvent(string name, params (string Key, object Value)[] parameters);

    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    Task<FetchStatus> FetchAsync(TimeSpan cacheExpiry);

    void ActivateFetched();

    /// <summary>The active value, else the default, as invariant text; empty for an unknown key.</summary>
    string GetValue(string key);
}
