/*
 * Runs the game's start-up while showing either the loading or the failure object. OnPush starts
 * InitializeAsync, which goes through consent, master data, the container and the services in
 * order and then changes to the Game scene. An error on the way opens EntryPoint again with a flag
 * in its parameters, and the page then shows the failure and does not start over. Platform
 * services and server checks follow once there is a network, while the game is already running.
 */
using Tidelark.Foundation;
using Tidelark.MasterData;
using Tidelark.Navigation;
using Tidelark.Services;

namespace Tidelark.Game;

/// <summary>The page on show while the game starts. The start-up's steps are static, since they outlive it.</summary>
public sealed class EntryPointPageController : PageController
{
    /// <summary>
    /// Written by a failed start and read by OnPush of the page that comes next; without parameters
    /// it counts as false.
    /// </summary>
    private const string FailedKey = "failed";
    private const float ReachabilityPollSeconds = 0.5f;

    public required SceneObject loadingObject;
    public required SceneObject failureObject;

    protected override void OnPush(Parameters? parameters)
    {
        base.OnPush(parameters);
        var hasFailed = parameters?.GetValueOrDefault(FailedKey, false) ?? false;
        loadingObject.SetActiveSafe(!hasFailed);
        failureObject.SetActiveSafe(hasFailed);
        if (!hasFailed)
            InitializeAsync().Forget();
    }

    /// <summary>There is no view beneath this one to go back to.</summary>
    protected override void OnBackKey()
    {
    }

    private static async Task InitializeAsync()
    {
        try
        {
            await MediationHelper.TryShowGdprDialogAsync(false);
            await LoadMasterDataAsync();
            App.Container.MakeSingles();
            ProjectInstall.InitializeViewModel();
            ResourcesLoadHelper.InitializeAssetCatalogAsync().Forget();

            // The game logs events and offers adverts from its first frame, whether or not there is a network.
            AnalyticsHelper.SetupService();
            MediationHelper.SetupService();
            await NavigationHelper.ChangeSceneAsync(Scene.Game, null, TransitionType.Fade);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            // A cancellation is not caught here, so it ends the start-up without showing the
            // failure page.
            GameLog.Exception(error);
            var parameters = NavigationHelper.SpawnParam();
            parameters[FailedKey] = true;
            NavigationHelper.ChangeScene(Scene.EntryPoint, parameters);
            return;
        }

        // Looks again every half second for as long as there is no network. The Game scene is
        // already open, so this holds up only the two calls below.
        while (!App.IsNetworkReachable)
            await Wait.Seconds(ReachabilityPollSeconds);
        InitializePlatformAsync().Forget();
        InitializeCorvelSdkAsync().Forget();
    }

    private static async Task LoadMasterDataAsync()
    {
        // The tables outlive the page, so a later start-up in the same process skips the loading.
        if (TsvTableData.IsLoaded)
            return;
        var preloaded = await ResourcesLoadHelper.LoadAssetsAsync<TextAsset>(AssetLabel.MasterData);
        await TsvTableData.LoadAsync(GameSetup.MasterDataFolder, null, 0, 0);
        // The preloaded texts are held until the tables have been read, and only then given back.
        ResourcesLoadHelper.Release(preloaded);
    }

    private static async Task InitializePlatformAsync()
    {
        await TryOptionalAsync(CorvelService.Instance.InitializeAsync);
        await TryOptionalAsync(() =>
        {
            MediationHelper.Preload();
            return Task.CompletedTask;
        });
        // Reached whether or not the two steps above succeeded, as each failure is caught on its
        // own.
        AnalyticsHelper.AppLaunch();
    }

    /// <summary>
    /// Takes a function and not a started task, so that an exception thrown before the first await
    /// is caught as well.
    /// </summary>
    private static async Task TryOptionalAsync(Func<Task> step)
    {
        try
        {
            await step();
        }
        catch (Exception error)
        {
            GameLog.Info($"The game goes on without a platform service: {error.Message}");
        }
    }

    private static async Task InitializeCorvelSdkAsync()
    {
        var connector = ServerConnector.Instance!;
        // The address has to be set before the server check and the configuration request.
        ServerHelper.SetUrl(connector.serverUrl);
        await CheckServerVersion(connector);
        // Without a configuration the cooldown stays as it was. The value is in minutes, so 3 is
        // passed on as 180.
        if (await RemoteConfigHelper.RequestAsync() is { } config)
            MediationHelper.SetInterstitialAdCoolTime(config.ad_interstitial_cooltime * 60f);
    }

    private static async Task CheckServerVersion(ServerConnector connector)
    {
        await connector.WaitForServerCheck();
        // Waits until the update dialog is closed, so the remote configuration is requested only
        // after that.
        if (connector.IsNewVersion)
            await NavigationHelper.WaitForPopPushSystemAsync(SystemPopup.UpdatePopup);
    }
}
