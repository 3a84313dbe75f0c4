/*
 * Presents the lost fish on the result card and takes one answer: a retry for watching a rewarded
 * video, or giving up. OnEnter ends the fight's scene and starts DirectionAsync, which reveals the
 * marks, then the continue button with its countdown, then the close button. Both buttons and the
 * countdown go through TakeAnswer, and the outcome is either Retry, back to Casting, or GiveUp,
 * back to Ready.
 */
using Tidelark.Foundation;

namespace Tidelark.Game;

/// <summary>The card of the fish that got away, with the offer of one more try at it.</summary>
[FishingStateName(FishingState.Failure)]
public sealed class FailureStateController : ResultStateController
{
    public required SubmitButton continueButton;

    [Inject] private readonly RodController _rodController = null!;
    [Inject] private readonly FishingEnvironment _environment = null!;
    [Inject] private readonly FishBookViewModel _fishBookVm = null!;
    [Inject(Id = FishingPageInstaller.PauseId)] private readonly Button _pauseButton = null!;

    // The buttons and the countdown can meet in one frame; only the first of them counts.
    private bool _isAnswered;

    internal FailureStateController(ResultCard card)
        : base(card)
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        closeButton.Clicked += CloseButton_Click;
        continueButton.onSubmit += ContinueButton_Click;
        continueButton.onTimeOver = ContinueButton_TimeOver;
    }

    protected override void OnEnter()
    {
        _isAnswered = false;
        AnalyticsHelper.Log(AppEventType.Fighting_Fail);
        AudioHelper.Stop(Bgm.bgm_fighting);
        AudioHelper.Play(Fx.fx_environ_cut);
        _environment.CameraRig.PlayFailure();
        _rodController.PlayReady();
        // The card still has to present this fish, so its model is held before the fight's assets
        // are released.
        HoldModel(ViewModel.HookedFish);
        _environment.ReleaseFightingAsset();
        _pauseButton.Owner.SetActiveSafe(false);
        continueButton.Owner.SetActiveSafe(false);
        DirectionAsync(ViewModel.HookedFish).Forget();
    }

    protected override void OnExit()
    {
        // Stops the countdown so that it can't answer for a card that has been left.
        continueButton.StopTimer();
        base.OnExit();
        _rodController.Show(true);
    }

    private async Task DirectionAsync(BiteFishInfo bite)
    {
        _environment.CameraRig.PlayFightingCam(VCam.Ready);
        await PresentAsync(bite, bite.Fish.Rarity, dim: true, special: false);

        // The marks show what the catch would have been; nothing is recorded.
        ShowCatchMark(_fishBookVm.GetCatchState(bite.Fish.Index, FishUnitTool.ToWeight(bite.Weight)));
        await Pause(0.25f);
        if (bite.IsSpecial)
            ShowMark(specialMarkObject);
        if (bite.IsStageBoss)
            ShowMark(bossMarkObject);
        CountStars(bite.Fish.Rarity);
        continueButton.Owner.SetActiveSafe(true);
        continueButton.StartTimer();
        // The offer stands alone for a moment before the card can be closed by hand.
        await Pause(1);
        closeButton.Owner.SetActiveSafe(true);
    }

    private void CloseButton_Click()
    {
        if (TakeAnswer())
            GiveUp();
    }

    private void ContinueButton_Click()
    {
        // The answer is taken before the video starts, so a countdown that runs out meanwhile
        // can't give up as well.
        if (!TakeAnswer())
            return;
        MediationHelper.Show(PageName.RewardedVideo, isEarned =>
        {
            if (isEarned)
                Retry();
            else
                GiveUp();
        });
    }

    private void ContinueButton_TimeOver()
    {
        // Running out counts as closing. If an answer was already taken, only the button goes
        // away.
        continueButton.Owner.SetActiveSafe(false);
        CloseButton_Click();
    }

    private bool TakeAnswer()
    {
        if (_isAnswered)
            return false;
        _isAnswered = true;
        return true;
    }

    private void Retry()
    {
        // Set before the change, so that it already holds when Casting is entered. MissFish is
        // left to GiveUp, since the fish is not lost yet.
        ViewModel.RetryMode = true;
        ChangeState(FishingState.Casting);
    }

    private void GiveUp()
    {
        ViewModel.MissFish();
        ChangeState(FishingState.Ready);
    }
}
