using Tidelark.Services;

namespace Tidelark.Game;

/// <summary>Fetches the game's remote configuration.</summary>
public static class RemoteConfigHelper
{
    /// <summary>Null without a network, and when the server has none to give.</summary>
    public static Task<RemoteConfigData?> RequestAsync() =>
        App.IsNetworkReachable ? RemoteConfig.RequestAsync<RemoteConfigData>() : Task.FromResult<RemoteConfigData?>(null);

    public static IEnumerator<Wait> RequestRoutine(Action<RemoteConfigData?> completed) => RemoteConfig.Request(completed);
}
