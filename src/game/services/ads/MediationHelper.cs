/*
 * Joins the game's ad calls to the MediationManager held by CorvelService. SetupService must run
 * before that service starts: it turns the advertisement table into placements and installs the
 * handlers that the manager calls back when loading begins, ends or fails. Show then names a
 * placement by its enum member. The loading handlers share _backupEventSystem, which carries the
 * input system that was switched off from the start of a load to its end.
 */
using Tidelark.MasterData;
using Tidelark.Services;

namespace Tidelark.Game;

/// <summary>The game's only way to adverts. It shows none but the rewarded videos that the player chooses to watch.</summary>
public static class MediationHelper
{
    private static UiEventSystem? _backupEventSystem;

    static MediationHelper() => ProcessState.OnReset(() => _backupEventSystem = null);

    /// <inheritdoc cref="MediationManager.WouldHaveBeenBackgroundModeBecauseOfThis"/>
    public static bool WouldHaveBeenBackgroundModeBecauseOfThis
    {
        get => Mediation.WouldHaveBeenBackgroundModeBecauseOfThis;
        set => Mediation.WouldHaveBeenBackgroundModeBecauseOfThis = value;
    }

    private static MediationManager Mediation => CorvelService.Instance.Mediation;

    /// <summary>Hands the table's placements to the service root before it starts, and installs the failure dialogs.</summary>
    public static void SetupService()
    {
        // ToDictionary throws on a repeated key, so each row needs a unique name. Show looks a
        // placement up by its PageName member's text, so renaming a row or a member alone breaks
        // the link.
        CorvelService.Instance.SetupMediation(Advertisement.Manager.Values
            .Select(row => CreatePlacementDesc(row.Name, row.Ios, row.Aos, (AdFormat)row.PageType))
            .ToDictionary(placement => placement.Name));
        MediationManager.HandlePopupLoadError = () => ExplainAsync("LABEL_AD_TIMEOUT");
        MediationManager.HandlePopupNetworkError = () => ExplainAsync("LABEL_NETWORK_ERROR");
        MediationManager.HandlePopupNoFill = () => ExplainAsync("LABEL_AD_NOFILL");
        MediationManager.HandleBeginLoadingProcess = BeginLoading;
        MediationManager.HandleEndLoadingProcess = EndLoading;
    }

    public static PlacementDesc CreatePlacementDesc(string name, string iosId, string androidId, AdFormat format) =>
        new(name, androidId, format);

    public static void Preload() => Mediation.Preload();

    public static void SetInterstitialAdCoolTime(float seconds) => Mediation.SetInterstitialAdCoolTime(seconds);

    /// <summary><paramref name="completed"/> is told whether the player earned the reward.</summary>
    public static void Show(PageName placement, Action<bool>? completed) => Mediation.Show(placement.ToString(), completed);

    /// <summary>
    /// Nothing is displayed; the callback hears true at once, within this call, so the caller's
    /// flow carries on.
    /// </summary>
    public static void ShowInterstitial(PageName placement, Action<bool>? completed) => completed?.Invoke(true);

    public static Task LoadBannerAsync() => Task.CompletedTask;

    public static void DestroyBanner() => Mediation.DestroyBanner(nameof(PageName.LowBanner));

    public static bool IsGdprApplicable() => MediationManager.IsGdprApplicable();

    public static Task<bool?> TryShowGdprDialogAsync(bool isForce = false) => MediationManager.TryShowGdprDialogAsync(isForce);

    private static Task ExplainAsync(string term)
    {
        var parameters = NavigationHelper.SpawnParam();
        (parameters["explain"], parameters["ok"]) = (LocalizeHelper.Translate(term), LocalizeHelper.Translate("LABEL_OK"));
        return NavigationHelper.WaitForPopPushPopup(Popup.MessagePopup, parameters);
    }

    private static void BeginLoading()
    {
        // The instance is remembered because Current could be another one by the time loading
        // ends; EndLoading must re-enable the very one disabled here. With no current system, both
        // steps are skipped through the null checks.
        _backupEventSystem = UiEventSystem.Current;
        _backupEventSystem?.Enabled = false;
        NavigationHelper.BeginNetworkProgress(lazy: true);
    }

    private static void EndLoading()
    {
        _backupEventSystem?.Enabled = true;
        NavigationHelper.EndNetworkProgress();
    }
}
