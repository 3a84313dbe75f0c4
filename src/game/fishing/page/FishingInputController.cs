/*
 * Turns touches on the reel button into callbacks and awaitable tasks, and shows the button's
 * caption, finger hint and press effect. Initialize must come before the first press effect, since
 * it hides the glow whose active flag SetReelPressEffect relies on. Callers follow touches through
 * listeners, or await a single one with WaitForTouchDown or WaitForTouchUp, which both go through
 * NextReport.
 */
using R3;
using Tidelark.Foundation;
using Tidelark.Navigation;

namespace Tidelark.Game;

/// <summary>The big reel button that starts a cast.</summary>
public sealed class FishingInputController : SubViewController
{
    /// <summary>
    /// LobbyTemplate gives these ids to the two scale animations, and SetReelPressEffect picks the
    /// one to play by id.
    /// </summary>
    public const string PressId = "Press";
    public const string ReleaseId = "Release";

    public required ReelEventTrigger reelEventTrigger;
    public required TweenAnimation reelPressedAnimation;
    public required Text caption;
    public required TweenAnimation reelAnimation;
    public required SceneObject fingerObject;

    [Inject] private readonly PlayerViewModel _playerVm = null!;

    public void Initialize()
    {
        reelEventTrigger.Initialize();
        reelAnimation.RewindAll();
        reelPressedAnimation.Owner.SetActiveSafe(false);
        reelPressedAnimation.RewindAll();
    }

    public void SetActivate(bool active) => reelEventTrigger.Activated = active;

    public void SetStartState()
    {
        ShowCaption("START");
        fingerObject.SetActiveSafe(_playerVm.IsFirstRun);
    }

    public void SetCastingState() => ShowCaption("CASTING");

    public void SetHookingState() => ShowCaption("PUSH");

    public void SetFightingState()
    {
        caption.Owner.SetActiveSafe(false);
        fingerObject.SetActiveSafe(false);
    }

    public void SetReelPressEffect(bool active)
    {
        var effect = reelPressedAnimation.Owner;
        // The glow's active flag serves as the pressed state, so a repeated true does not restart
        // the animations. After true, true, false the face has been sent to 0.92 once and then
        // back to 1.
        if (active && effect.ActiveSelf)
            return;
        effect.SetActiveSafe(active);
        if (active)
            reelPressedAnimation.Restart();
        else
            reelPressedAnimation.Rewind();
        reelAnimation.RewindAll();
        reelAnimation.RestartAllById(active ? PressId : ReleaseId);
    }

    public void AddReelListener(Action? down, Action? press, Action? up, Action? release)
    {
        reelEventTrigger.onDown += down;
        reelEventTrigger.onPress += press;
        reelEventTrigger.onUp += up;
        reelEventTrigger.onRelease += release;
    }

    /// <summary>
    /// Needs the same delegates that were added; a newly written lambda removes nothing. Null is
    /// allowed for an event that is not wanted, here and in AddReelListener.
    /// </summary>
    public void RemoveReelListener(Action? down, Action? press, Action? up, Action? release)
    {
        reelEventTrigger.onDown -= down;
        reelEventTrigger.onPress -= press;
        reelEventTrigger.onUp -= up;
        reelEventTrigger.onRelease -= release;
    }

    public void AddTouchDownListener(Action listener) => reelEventTrigger.onDown += listener;

    public void AddTouchUpListener(Action listener) => reelEventTrigger.onUp += listener;

    public void RemoveTouchDownListener(Action listener) => reelEventTrigger.onDown -= listener;

    public void RemoveTouchUpListener(Action listener) => reelEventTrigger.onUp -= listener;

    public Task WaitForTouchDown(CancellationToken token) => NextReport(ReelEventType.Down, token);

    public Task WaitForTouchUp(CancellationToken token) => NextReport(ReelEventType.Up, token);

    protected override void OnCreate()
    {
        base.OnCreate();

        // A forced hide only clears the alpha, and an invisible button must neither answer nor swallow a touch.
        OnHideAsObservable().Subscribe(_ => Owner.Require<CanvasGroup>().Hide()).AddTo(this);
    }

    private async Task NextReport(ReelEventType awaited, CancellationToken token)
    {
        var reported = new TaskCompletionSource();
        // If the token is already cancelled, this callback runs at once and the await below
        // throws. Touch and cancellation may both arrive, so each uses a Try method and the first
        // one wins.
        using var cancellation = token.Register(() => reported.TrySetCanceled(token));
        // The first value is skipped, so that a report which State already holds on subscription
        // does not count as the next touch.
        using var subscription = reelEventTrigger.State.Skip(1)
            .Where(report => report == awaited)
            .Subscribe(_ => reported.TrySetResult());
        await reported.Task;
    }

    private void ShowCaption(string text)
    {
        caption.Value = text;
        caption.Owner.SetActiveSafe(true);
    }
}
