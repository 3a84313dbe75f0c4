/*
 * Fetches a short list of promoted apps and spreads it over the row's buttons. The first frame
 * starts ConnectAsync, which asks the server for its version; unless CheckVersion answers true, it
 * shows the root, loads _appList and then calls UpdatePromotionView, which fills _activatedAppList
 * and sets up the buttons. With no network or no accepted reply the row stays hidden, as OnCreate
 * left it.
 */
namespace Tidelark.Services;

/// <summary>The older promotion: a fixed row of app buttons, shown unless this build is newer than the server's.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public sealed class CrossPromotion : Component
{
    private const int ListCount = 2;

    public required SceneObject promotionAppRoot;
    public required List<PromotionAppButton> promotionAppButtons;
    public bool isRandomSpread;

    private readonly List<CPAppDescription> _activatedAppList = [];
    private List<CPAppDescription>? _appList;

    private static bool IsSandbox => ServerConnector.Instance?.isSandbox ?? ServerSettings.Current.isSandbox;

    public Routine ConnectServer() => StartRoutine(ConnectServerRoutine());

    public IEnumerator<Wait> ConnectServerRoutine() => Steps.Of(ConnectAsync);

    public IEnumerator<Wait> DownloadPromotionAppsRoutine() => Steps.Of(DownloadAppsAsync);

    public void UpdatePromotionView()
    {
        _activatedAppList.Clear();
        if (_appList is null)
            return;
        // The loop below ends only when it has a different app for each button, so a shorter list
        // must be turned away first.
        if (_appList.Count < promotionAppButtons.Count)
        {
            GameLog.Warning("화면에 표시할 앱의 개수가 프로모션 앱의 개수보다 더 많다.");
            return;
        }

        while (_activatedAppList.Count < promotionAppButtons.Count)
        {
            // In sequence, the count so far is the next index. At random, a repeat is dropped and
            // drawn again: with two buttons, draws of 1, 1, 2 give entries 1 and 2.
            var app = _appList[isRandomSpread ? Rng.Range(0, _appList.Count) : _activatedAppList.Count];
            if (!_activatedAppList.Contains(app))
                _activatedAppList.Add(app);
        }

        foreach (var (button, app) in promotionAppButtons.Zip(_activatedAppList))
            button.Setup(app);
    }

    protected override void OnCreate() => promotionAppRoot.SetActive(false);

    protected override void OnFirstFrame() => ConnectServer();

    private async Task ConnectAsync()
    {
        if (!App.IsNetworkReachable)
            return;
        var request = ServerCall.Get(ServerHelper.GetUrl("api/app/versioncheck"), IsSandbox);
        var reply = await ServerCall.SendAsync<ResponseVersion>(request, token: DestroyToken);
        if (!ServerCall.IsAccepted(reply))
            return;

        var appVersion = EasyBuildSettings.Current.BundleVersion;
        GameLog.Info($"Server Ver : {ServerText.ForLog(reply.data)}, This App Ver : {appVersion}");
        if (CampaignHelper.CheckVersion(appVersion, reply.RequireData()))
            return;
        promotionAppRoot.SetActive(true);
        await DownloadAppsAsync();
        UpdatePromotionView();
    }

    private async Task DownloadAppsAsync()
    {
        var request = ServerCall.Put(ServerHelper.GetUrl("api/app/cplist"), new RequestCPList(ListCount), IsSandbox);
        // A failed call keeps the former list, while a reply without apps sets it to null; null
        // entries are dropped.
        if (await ServerCall.SendAsync<ResponseCPList>(request, token: DestroyToken) is { } reply)
            _appList = reply.data?.apps?.OfType<CPAppDescription>().ToList();
    }
}
