using System.Globalization;
using System.Text.Json;
using Tidelark.Foundation;

namespace Tidelark.Services;

/// <summary>
/// Checks the app's version with the maker's server at start-up, fetches the promotion campaign, and counts the play time
/// that the promotion video waits for. Its waits can be awaited or yielded.
/// </summary>
public sealed class ServerConnector : Component
{
    public const string PlayedSecondsPrefsName = "CheckedSecondsForVideoPlay";

    private const int CampaignCount = 2;
    private const float NetworkPollSeconds = 0.5f;

    public bool isAutoVersionCheck = ServerSettings.Current.isAutoVersionCheck;
    public bool isSandbox = ServerSettings.Current.isSandbox;
    public string serverUrl = ServerSettings.Current.serverUrl;
    public bool isAutoRequestCampaign = ServerSettings.Current.isAutoRequestCampaign;
    public float secondsForVideoPromoPlay = ServerSettings.Current.secondsForVideoPromoPlay;

    private static ServerConnector? _instance;

    private float _checkPlayedSeconds;
    private CampaignConnectFlowState _campaignConnectFlowState;
    private CampaignData? _campaignData;
    private VersionState _versionState;
    private string[]? _serverVersions;

    static ServerConnector() => ProcessState.OnReset(() => _instance = null);

    /// <summary>The connector placed in a loaded scene; none is ever made here.</summary>
    public static ServerConnector? Instance => Bound.InScene(ref _instance);

    public VersionState VersionState => _versionState;

    public bool IsNewVersion => _versionState is VersionState.RequireUpdate or VersionState.RequireForceUpdate;

    /// <summary>The last entry of the server's list, which need not be the highest.</summary>
    public string ServerVersion => _serverVersions?.LastOrDefault() ?? "";

    public string VersionCheckUrl => serverUrl + "/api/v2/app/versioncheck";

    public string CampaignUrl => serverUrl + "/api/campaign/current";

    public bool IsUsable => _campaignConnectFlowState == CampaignConnectFlowState.SuccessGetPromotionData;

    public bool CanPlayVideoPromotion => _checkPlayedSeconds >= secondsForVideoPromoPlay;

    /// <summary>A build that is still listed may update; one that has dropped off the list must.</summary>
    public static VersionState CheckVersionState(string appVersion, string[]? serverVersions)
    {
        if (serverVersions is not { Length: > 0 })
        {
            GameLog.Info($"서버 버전 리스트에 문제가 있음. {(serverVersions is null ? "null" : "[]")}");
            return VersionState.Error;
        }

        var latest = serverVersions.Aggregate((highest, next) => Util.CheckVersion(highest, next) ? highest : next);
        if (latest == appVersion)
            return VersionState.Equal;
        if (Util.CheckVersion(appVersion, latest))
            return VersionState.HigherThanServer;
        return serverVersions.Contains(appVersion) ? VersionState.RequireUpdate : VersionState.RequireForceUpdate;
    }

    public List<CampaignAppDescription>? GetMainAppsData() => OtherApps(_campaignData?.mainApps);

    public List<CampaignAppDescription>? GetStoreAppsData() => OtherApps(_campaignData?.storeApps);

    public List<CampaignAppDescription>? GetVantorAppsData() => OtherApps(_campaignData?.vantorApps);

    public VideoAppsData? GetVideoAppsData() => _campaignData?.video;

    public Routine WaitForCheckVersion() => StartRoutine(Steps.Of(CheckVersionAsync));

    public Routine WaitForPromotionData() => StartRoutine(Steps.Of(FetchCampaignAsync));

    public Routine WaitForManuallyConnect() => StartRoutine(Connect(checkVersion: true, fetchCampaign: true));

    /// <summary>Until a version check has succeeded: after a failed one, for ever.</summary>
    public Wait WaitForServerCheck() => Wait.Until(() => _versionState >= VersionState.HigherThanServer, DestroyToken);

    /// <summary>Until the campaign fetch has ended, well or badly.</summary>
    public Wait WaitForGetPromotion() =>
        Wait.Until(() => _campaignConnectFlowState >= CampaignConnectFlowState.FailGetPromotionData, DestroyToken);

    public Wait WaitForVideoCheckSeconds() => Wait.Until(() => CanPlayVideoPromotion, DestroyToken);

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    protected override void OnFirstFrame() => StartRoutine(StartUp());

    private static List<CampaignAppDescription>? OtherApps(List<CampaignAppDescription?>? apps) =>
        apps?.OfType<CampaignAppDescription>().Where(app => !app.EqualThisApp()).ToList();

    private IEnumerator<Wait> StartUp()
    {
        while (!App.IsNetworkReachable)
            yield return Wait.Seconds(NetworkPollSeconds);
        yield return StartRoutine(Connect(isAutoVersionCheck, isAutoRequestCampaign));

        _checkPlayedSeconds = Prefs.GetFloat(PlayedSecondsPrefsName);
        do
        {
            yield return Wait.Seconds(1);
            Prefs.SetFloat(PlayedSecondsPrefsName, ++_checkPlayedSeconds);
        }
        while (_checkPlayedSeconds <= secondsForVideoPromoPlay);
    }

    private IEnumerator<Wait> Connect(bool checkVersion, bool fetchCampaign)
    {
        if (checkVersion)
            yield return WaitForCheckVersion();
        if (fetchCampaign && _versionState >= VersionState.Equal)
            yield return WaitForPromotionData();
    }

    private async Task CheckVersionAsync()
    {
        if (!App.IsNetworkReachable)
        {
            _versionState = VersionState.Error;
            return;
        }

        var reply = await ServerCall.SendAsync<ResponseVersions>(ServerCall.Get(VersionCheckUrl, isSandbox), token: DestroyToken);
        if (reply is null)
        {
            _versionState = VersionState.Error;
        }
        else if (!string.IsNullOrEmpty(reply.error))
        {
            GameLog.Error($"ServerConnector : {ServerText.ForLog(reply.error)}");
            return;
        }
        else
        {
            var appVersion = EasyBuildSettings.Current.BundleVersion;
            var versions = ReadableVersions(reply.data);
            GameLog.Info($"Server Ver : {ServerText.ListForLog(versions ?? [], " / ")}, This App Ver : {appVersion}");
            _versionState = CheckVersionState(appVersion, versions);
            _serverVersions = versions;
        }

        GameLog.Info($"Version check: {_versionState}");
    }

    /// <summary>The list, unless it holds a gap or a version that is not made of numbers, which no reply can mean.</summary>
    /// <exception cref="JsonException">The list is not one of versions.</exception>
    private static string[]? ReadableVersions(string?[]? versions)
    {
        foreach (var version in versions ?? [])
        {
            if (version is null)
                throw new JsonException("The server's list of versions has an empty entry.");

            // Checked here so that the log need not quote the server's text in full, as an error of parsing would.
            foreach (var part in version.AsSpan().Split('.'))
            {
                if (!int.TryParse(version.AsSpan(part), NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
                    throw new JsonException("The server's list holds a version that is not made of numbers.");
            }
        }

        return versions!;
    }

    private async Task FetchCampaignAsync()
    {
        _campaignConnectFlowState = CampaignConnectFlowState.TryGetPromotionData;
        var request = ServerCall.Put(CampaignUrl, new RequestCampaignList(CampaignCount), isSandbox);
        if (await ServerCall.SendAsync<ResponseCampaignList>(request, token: DestroyToken) is not { } reply)
        {
            _campaignConnectFlowState = CampaignConnectFlowState.FailGetPromotionData;
            return;
        }

        _campaignData = reply.RequireData();
        _campaignData.isResposed = true;
        _campaignConnectFlowState = CampaignConnectFlowState.SuccessGetPromotionData;
    }
}
