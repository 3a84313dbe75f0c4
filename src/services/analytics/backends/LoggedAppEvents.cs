/*
 * Serves events and configuration locally: events become log lines, and the dependency check and
 * the fetch succeed at once, so a caller goes on to read the defaults.
 */
using System.Globalization;

namespace Tidelark.Services;

/// <summary>Logs events; with nothing remote behind it, its configuration is the defaults it was given.</summary>
internal sealed class LoggedAppEvents : IAppEventsService
{
    private IReadOnlyDictionary<string, object> _defaults = new Dictionary<string, object>();

    public Task<DependencyStatus> CheckDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public void StartCollecting(TimeSpan visitTimeout)
    {
    }

    public void LogEvent(string name, params (string Key, object Value)[] parameters) =>
        AnalyticsLog.Write(AnalyticsType.Event, name, parameters);

    /// <summary>
    /// Keeps the caller's dictionary itself, in place of the earlier one.
    /// </summary>
    public void SetDefaults(IReadOnlyDictionary<string, object> defaults) => _defaults = defaults;

    public Task<FetchStatus> FetchAsync(TimeSpan cacheExpiry) => Task.FromResult(FetchStatus.Success);

    public void ActivateFetched()
    {
    }

    /// <summary>
    /// A missing key gives null, which becomes empty text; 0.5 reads "0.5" in any culture.
    /// </summary>
    public string GetValue(string key) => Convert.ToString(_defaults.GetValueOrDefault(key), CultureInfo.InvariantCulture) ?? "";
}
