/*
 * Turns the game's enum members into view names, builds a Configuration from them and passes it to
 * SingleNavigation, which does the actual work. Request starts each configuration, and the scene,
 * page, popup and system methods add their layer and transition. The void forms start the matching
 * Task form and forget it, so a caller that needs the result or the moment of completion has to
 * use the Task form. Names come from ToString, so renaming an enum member changes which view is
 * asked for.
 */
using Tidelark.Foundation;
using Tidelark.Navigation;

namespace Tidelark.Game;

/// <summary>The game's door to the navigator: scenes, pages, popups and dialogs by name.</summary>
public static class NavigationHelper
{
    /// <summary>
    /// Read on each use and not cached here, so a call goes to the navigator that is current at
    /// that moment.
    /// </summary>
    private static SingleNavigation Navigator => SingleNavigation.Instance;

    /// <summary>
    /// Returns before the scene has changed; code that depends on the new scene should await
    /// ChangeSceneAsync.
    /// </summary>
    public static void ChangeScene(
        Scene scene, Parameters? parameters = null, TransitionType transitionType = TransitionType.None) =>
        ChangeSceneAsync(scene, parameters, transitionType).Forget();

    /// <summary>
    /// Sets no layer, unlike the requests for pages, popups and system dialogs.
    /// </summary>
    public static Task ChangeSceneAsync(Scene scene, Parameters? parameters, TransitionType transitionType) =>
        Navigator.ChangeSceneAsync(Request(scene, parameters).SetTransitionType(transitionType).Build());

    /// <summary>The request for a page, as a scene names its root view.</summary>
    public static Configuration PageRequest(
        Page page, Parameters? parameters = null, TransitionType transitionType = TransitionType.None) =>
        Request(page, parameters).SetLayer(ContentLayer.Page).SetTransitionType(transitionType).Build();

    public static Task<PageController?> PushPageAsync(
        Page page, Parameters? parameters = null, TransitionType transitionType = TransitionType.None) =>
        Navigator.PushAsync<PageController>(PageRequest(page, parameters, transitionType));

    public static void PushPage(Page page, Parameters? parameters = null, TransitionType transitionType = TransitionType.None) =>
        PushPageAsync(page, parameters, transitionType).Forget();

    public static Task<PopupController?> PushPopupAsync(Popup popup, Parameters? parameters = null) =>
        Navigator.PushAsync<PopupController>(Request(popup, parameters).SetLayer(ContentLayer.Popup).Build());

    public static void PushPopup(Popup popup, Parameters? parameters = null) => PushPopupAsync(popup, parameters).Forget();

    /// <summary>
    /// Differs from a popup in its layer and in having automatic sorting switched off.
    /// </summary>
    public static Task<SystemDialogController?> PushSystemAsync(SystemPopup popup, Parameters? parameters = null) =>
        Navigator.PushAsync<SystemDialogController>(
            Request(popup, parameters).SetLayer(ContentLayer.System).SetAutoSorting(false).Build());

    /// <summary>
    /// Waits twice: first until the popup has been pushed, then until it is popped, which yields
    /// the answer. The push has to give a controller, as the second wait is called on it.
    /// </summary>
    public static async Task<DialogResult> WaitForPopPushPopup(Popup popup, Parameters? parameters = null) =>
        await (await PushPopupAsync(popup, parameters))!.WaitForPopAsync();

    /// <summary>
    /// Works as WaitForPopPushPopup does, but on the system layer.
    /// </summary>
    public static async Task<DialogResult> WaitForPopPushSystemAsync(SystemPopup popup, Parameters? parameters = null) =>
        await (await PushSystemAsync(popup, parameters))!.WaitForPopAsync();

    public static Task Pop(bool restoreLast = true, TransitionType transitionType = TransitionType.None) =>
        Navigator.PopAsync(restoreLast, transitionType);

    /// <summary>Pops down to the named view, and that view as well.</summary>
    public static Task PopTo(Page page, bool restoreLast = true, TransitionType transitionType = TransitionType.None) =>
        Navigator.PopToAsync(page.ToString(), restoreLast, transitionType);

    /// <summary>
    /// Matches by name as the page form does, so the named popup goes too.
    /// </summary>
    public static Task PopTo(Popup popup, bool restoreLast = true, TransitionType transitionType = TransitionType.None) =>
        Navigator.PopToAsync(popup.ToString(), restoreLast, transitionType);

    public static Task<PageController?> GoBackHomeAsync(TransitionType transitionType) =>
        Navigator.GoBackRoot<PageController>(transitionType);

    public static void GoBackHome(TransitionType transitionType) => GoBackHomeAsync(transitionType).Forget();

    /// <summary>Runs <paramref name="between"/> behind the curtain and <paramref name="complete"/> once it has lifted.</summary>
    public static async Task TransitionActionAsync(TransitionType transitionType, Action? between = null, Action? complete = null)
    {
        // The curtain must be fully begun before the action runs, or the player would see the
        // change happen.
        await Navigator.BeginTransitionAsync(transitionType);
        try
        {
            // Runs synchronously: work that the action merely starts is not waited for before the
            // curtain lifts.
            between.CallSafe();
        }
        finally
        {
            // Stands in a finally block so that the curtain also lifts when the action throws.
            await Navigator.EndTransitionAsync(transitionType);
        }

        // Not reached when the action threw, since the exception leaves the method after the
        // curtain has lifted.
        complete.CallSafe();
    }

    public static void LockBackKeyProcess(bool locked) => Navigator.LockBackKey(locked);

    public static void BackKey() => Navigator.ProcessBackKey();

    public static void SetLockTouch(bool locked) => Navigator.LockTouch(locked);

    public static bool IsTopMostView(Page page) => Navigator.IsTopMostView(page.ToString());

    public static bool IsTopMostView(Popup popup) => Navigator.IsTopMostView(popup.ToString());

    public static T? GetViewController<T>(Page page)
        where T : ViewController => Navigator.GetViewController<T>(page.ToString());

    /// <summary>
    /// PopupReviewService takes null from here to mean that its popup is not on show.
    /// </summary>
    public static T? GetViewController<T>(Popup popup)
        where T : ViewController => Navigator.GetViewController<T>(popup.ToString());

    public static T? GetViewController<T>(SystemPopup popup)
        where T : ViewController => Navigator.GetViewController<T>(popup.ToString());

    /// <summary>
    /// The object comes from a pool. Once it has gone back through DespawnParam it may be handed to
    /// another caller, so no reference to it should be used after that.
    /// </summary>
    public static Parameters SpawnParam() => ParametersPool.Get();

    public static void DespawnParam(Parameters? parameters) => ParametersPool.Release(parameters);

    public static Camera GetContentCamera() => Navigator.ViewCamera;

    /// <summary>
    /// Pair with EndNetworkProgress, also on failure, since nothing here stops the display by
    /// itself.
    /// </summary>
    public static void BeginNetworkProgress(bool lazy) => Navigator.networkProgressController.Play(lazy);

    public static void EndNetworkProgress() => Navigator.networkProgressController.Stop();

    /// <summary>
    /// Case matters: "FishingPage" is a page and "fishingpage" is not. The member None counts as
    /// one too.
    /// </summary>
    public static bool IsPage(string viewName) => Enum.TryParse<Page>(viewName, out _);

    public static bool IsPopup(string viewName) => Enum.TryParse<Popup>(viewName, out _);

    public static string ToPageTemplateName(Page page) => page.ToString().CamelToSnakeCase() + "_page";

    /// <summary>Asks a question and runs <paramref name="okAction"/> if the answer is Ok.</summary>
    public static async Task WaitForHidePushAskAgainAsync(string title, string explain, Action? okAction)
    {
        var parameters = Message(title, explain, canCancel: true);
        // Added to the shared message keys for this question only; the system alert below goes
        // without it.
        parameters["active_last_view"] = false;
        // Continues only after the popup has closed. An answer other than Ok ends the method
        // without running the action.
        if (await WaitForPopPushPopup(Popup.MessagePopup, parameters) == DialogResult.Ok)
            okAction.CallSafe();
    }

    /// <summary>
    /// Offers no cancel, and the answer is dropped: the caller learns only that the dialog has
    /// closed.
    /// </summary>
    public static Task WaitForPopSystemPopupAsync(string explain) =>
        WaitForPopPushSystemAsync(SystemPopup.Alert, Message(LocalizeHelper.FromUI("SUI000134"), explain, canCancel: false));

    /// <summary>
    /// The enum member's text becomes the view's name, and null parameters are passed on as they
    /// are.
    /// </summary>
    private static Configuration.Builder Request(Enum name, Parameters? parameters) =>
        new Configuration.Builder().SetName(name.ToString(), true).SetParameters(parameters);

    /// <summary>
    /// Fills the keys that both message dialogs share. Ok is set to true in either case, while
    /// canCancel decides about the cancel choice.
    /// </summary>
    private static Parameters Message(string title, string explain, bool canCancel)
    {
        var parameters = SpawnParam();
        (parameters["title"], parameters["explain"], parameters["cancel"], parameters["ok"]) = (title, explain, canCancel, true);
        return parameters;
    }
}
