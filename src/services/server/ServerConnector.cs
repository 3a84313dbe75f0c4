/*
 * Runs the start-up exchange with the server and keeps its results for other code to poll or wait
 * on. OnFirstFrame starts StartUp, which waits for a network, runs Connect and then counts seconds
 * into Prefs. Connect checks the version first and fetches the campaign only if the resulting
 * state allows it. The two async methods write the version and campaign fields, which the
 * properties, getters and waits read. Callers can repeat either step through the WaitFor methods
 * that start a routine, and the shared state is then overwritten.
 */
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

    /// <summary>
    /// These fields copy the settings when the component is constructed, so a later change to
    /// ServerSettings, or to ServerHelper.Url, does not reach this connector.
    /// </summary>
    public bool isAutoVersionCheck = ServerSettings.Current.isAutoVersionCheck;
    public bool isSandbox = ServerSettings.Current.isSandbox;
    public string serverUrl = ServerSettings.Current.serverUrl;
    public bool isAutoRequestCampaign = ServerSettings.Current.isAutoRequestCampaign;
    public float secondsForVideoPromoPlay = ServerSettings.Current.secondsForVideoPromoPlay;

    private static ServerConnector? _instance;

    private float _checkPlayedSeconds;
    private CampaignConnectFlowState _campaignConnectFlowState;
    private CampaignData? _campaignData;
    /// <summary>
    /// Compared by number as well as by name: WaitForServerCheck passes from HigherThanServer (2)
    /// up and Connect fetches from Equal (3) up, so the order of the enum's values matters.
    /// </summary>
    private VersionState _versionState;
    private ReleasedVersions? _serverVersions;

    static ServerConnector() => ProcessState.OnReset(() => _instance = null);

    /// <summary>The connector placed in a loaded scene; none is ever made here.</summary>
    public static ServerConnector? Instance => Bound.InScene(ref _instance);

    public VersionState VersionState => _versionState;

    public bool IsNewVersion => _versionState is VersionState.RequireUpdate or VersionState.RequireForceUpdate;

    /// <summary>The last entry read of the server's list, which need not be the highest.</summary>
    public string ServerVersion => _serverVersions?.Leading.LastOrDefault()?.Text ?? "";

    public string VersionCheckUrl => serverUrl + "/api/v2/app/versioncheck";

    public string CampaignUrl => serverUrl + "/api/campaign/current";

    /// <summary>
    /// Turns false again while a repeated fetch is under way or after it fails, though the getters
    /// still return the campaign of the earlier fetch.
    /// </summary>
    public bool IsUsable => _campaignConnectFlowState == CampaignConnectFlowState.SuccessGetPromotionData;

    public bool CanPlayVideoPromotion => _checkPlayedSeconds >= secondsForVideoPromoPlay;

    /// <summary>A build that is still listed may update; one that has dropped off the list must.</summary>
    /// <exception cref="FormatException">A part of a version is not a number.</exception>
    public static VersionState CheckVersionState(string appVersion, string[]? serverVersions) =>
        CheckVersionState(appVersion, serverVersions is null ? null : ReleasedVersions.Of(serverVersions));

    /// <inheritdoc cref="CheckVersionState(string, string[])"/>
    public static VersionState CheckVersionState(string appVersion, ReleasedVersions? serverVersions)
    {
        if (serverVersions?.Leading is not { Count: > 0 } versions)
        {
            GameLog.Info($"서버 버전 리스트에 문제가 있음. {(serverVersions is null ? "null" : "[]")}");
            return VersionState.Error;
        }

        // Of versions that compare equal, the last is taken.
        var latest = versions[0];
        for (var i = 1; i < versions.Count; i++)
        {
            if (!Util.CheckVersion(latest.Parts, versions[i].Parts))
                latest = versions[i];
        }

        if (latest.Is(appVersion))
            return VersionState.Equal;
        if (Util.CheckVersion(Util.ReadVersion(appVersion), latest.Parts))
            return VersionState.HigherThanServer;
        // The build is now known not to be above the latest. With 1.2.0 and 1.3.0 listed, 1.3.0
        // has already returned Equal and 1.4.0 HigherThanServer; here 1.2.0 gives RequireUpdate,
        // and 1.1.0, which is not listed, RequireForceUpdate.
        return versions.Any(version => version.Is(appVersion))
            ? VersionState.RequireUpdate
            : VersionState.RequireForceUpdate;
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

    /// <summary>
    /// OfType drops null entries, and the filter drops this app itself. A null result means that no
    /// campaign or no such list has arrived; an empty one means that nothing was left.
    /// </summary>
    private static List<CampaignAppDescription>? OtherApps(List<CampaignAppDescription?>? apps) =>
        apps?.OfType<CampaignAppDescription>().Where(app => !app.EqualThisApp()).ToList();

    private IEnumerator<Wait> StartUp()
    {
        // Without this wait CheckVersionAsync would set Error at once on a device that starts
        // offline. There is no time limit, so play time is not counted until a network appears.
        while (!App.IsNetworkReachable)
            yield return Wait.Seconds(NetworkPollSeconds);
        yield return StartRoutine(Connect(isAutoVersionCheck, isAutoRequestCampaign));

        _checkPlayedSeconds = Prefs.GetFloat(PlayedSecondsPrefsName);
        // The body runs before the test, and the test lets the limit itself through: with a limit
        // of 300 the count goes on to 301, and a stored 301 becomes 302 at the next start.
        // CanPlayVideoPromotion is already true at 300.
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
        // None, Error and HigherThanServer are all below Equal, so the campaign is fetched only
        // after a check, now or earlier, that found the build equal to or behind the latest
        // version.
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
            // The list was read into numbers with the reply, beside the frames; what is left here is bounded by its length.
            var appVersion = EasyBuildSettings.Current.BundleVersion;
            // Leading may hold fewer entries than the server listed, so Count is passed to the log
            // as well: of 1200 entries 1000 are kept, and the line notes 1200.
            var versions = reply.data;
            var texts = versions?.Leading.Select(version => version.Text).ToArray() ?? [];
            var logged = ServerText.ListForLog(texts, " / ", versions?.Count ?? 0);
            GameLog.Info($"Server Ver : {logged}, This App Ver : {appVersion}");
            _versionState = CheckVersionState(appVersion, versions);
            _serverVersions = versions;
        }

        GameLog.Info($"Version check: {_versionState}");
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

        // The state is set last, so that code that sees SuccessGetPromotionData finds the campaign
        // in place.
        _campaignData = reply.RequireData();
        _campaignData.isResposed = true;
        _campaignConnectFlowState = CampaignConnectFlowState.SuccessGetPromotionData;
    }
}
