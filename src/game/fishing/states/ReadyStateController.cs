/*
 * Sets the lobby up on each entry and offers two ways out, both to Casting: START, awaited in
 * OnExecuteAsync, and the fever button, which needs a rewarded video. ViewModel.FeverMode tells
 * the two apart, and input is locked during the fever path's short delay. The title plays once and
 * hands over to the cross promotion; later visits begin with the promotion. On the very first run
 * OnEnter changes to Casting at once. OnExit stops the title and the promotion, clears IsFirstRun
 * and saves.
 */
using R3;
using Tidelark.Foundation;
using Tidelark.Services;

namespace Tidelark.Game;

/// <summary>The lobby: upgrades, the fish book, the fever offer and START. The very first run skips it.</summary>
[FishingStateName(FishingState.Ready)]
public sealed class ReadyStateController : FishingStateController
{
    private const float FeverCastDelay = 0.3f;

    public required Button feverPlayButton;
    public required SceneObject feverTipObject;
    public required Button fishBookButton;
    public required SceneObject fishBookNotificationObject;
    public required GrowthUpController weightGrowthUpController;
    public required GrowthUpController speedGrowthUpController;
    public required GrowthUpController luckGrowthUpController;
    public required Image titleImage;
    public required VideoCrossPromotion videoCrossPromotion;
    public required TweenAnimation videoFadeAnimation;
    public required List<SceneObject> controlObjects;

    [Inject] private readonly FishingEnvironment _environment = null!;
    [Inject] private readonly FishingInputController _inputController = null!;
    [Inject(Id = FishingPageInstaller.PauseId)] private readonly Button _pauseButton = null!;
    [Inject] private readonly StatusBarController _statusBarController = null!;
    [Inject] private readonly StageSectionController _stageSectionController = null!;
    [Inject] private readonly PlayerViewModel _playerVm = null!;
    [Inject] private readonly FishBookViewModel _fishBookVm = null!;
    [Inject] private readonly BundleSystem _bundleSystem = null!;

    /// <summary>
    /// Decides only whether the title plays and lasts as long as this controller, unlike the
    /// player's IsFirstRun, which skips the lobby.
    /// </summary>
    private bool _isFirstRunSinceStartUp = true;
    private Tween? _titleSequence;
    private Routine? _promotion;

    protected override void OnCreate()
    {
        base.OnCreate();
        feverPlayButton.Clicked += FeverPlayButton_Click;
        fishBookButton.Clicked += FishBookButton_Click;
        weightGrowthUpController.SetItemLevel(_playerVm.WeightLevel, _playerVm.WeightLevelCommand, _playerVm.GrowthUpWeight);
        speedGrowthUpController.SetItemLevel(_playerVm.SpeedLevel, _playerVm.SpeedLevelCommand, _playerVm.GrowthUpSpeed);
        luckGrowthUpController.SetItemLevel(_playerVm.LuckyLevel, _playerVm.LuckyLevelCommand, _playerVm.GrowthUpLuck);
        videoCrossPromotion.OverrideFadeAction(alpha =>
        {
            // Zero resets the fade animation; any other alpha plays it from its start, whatever
            // the value.
            if (alpha.IsZero())
                videoFadeAnimation.Rewind();
            else
                videoFadeAnimation.Restart();
        });
    }

    protected override void OnEnter()
    {
        AudioHelper.Stop(Bgm.bgm_fighting);
        AudioHelper.Play(Bgm.bgm_home);
        _environment.DespawnFishingFish();
        _inputController.Initialize();
        _inputController.ForceHide();
        ViewModel.InitializeFishing();
        titleImage.SetAlpha(0);
        controlObjects.ForEach(control => control.SetActiveSafe(!_playerVm.IsFirstRun));
        if (_playerVm.IsFirstRun)
        {
            ChangeState(FishingState.Casting);
            return;
        }

        _environment.CameraRig.PlayFightingCam(VCam.Ready);
        _pauseButton.Owner.SetActiveSafe(true);
        _statusBarController.ShowAsync().Forget();
        if (ViewModel.IsActiveStage())
            _stageSectionController.ShowAsync().Forget();
        _fishBookVm.RewardNotification.TakeUntilExit(this).Subscribe(fishBookNotificationObject.SetActiveSafe);
        feverPlayButton.Owner.SetActiveSafe(_playerVm.IsFeverShow);
        feverTipObject.SetActiveSafe(ViewModel.IsBossStage());
    }

    protected override async Task OnExecuteAsync()
    {
        // OnEnter has already changed to Casting, so neither the title nor START may appear.
        if (_playerVm.IsFirstRun)
            return;
        if (_isFirstRunSinceStartUp)
            PlayTitle();
        else
            StartPromotion();
        _isFirstRunSinceStartUp = false;

        var token = Token;
        await Wait.Seconds(1, token);
        // The fever may have been won during the second above. DelayChangeStateAsync then makes
        // the change, and showing START would bring up a second way out.
        if (ViewModel.FeverMode)
            return;
        _inputController.SetStartState();
        await _inputController.ShowAsync();
        await _inputController.WaitForTouchDown(token);
        _inputController.ForceHide();
        // START means a cast without fever; this line is why the fever path locks the input and
        // hides START.
        ViewModel.FeverMode = false;
        ChangeState(FishingState.Casting);
    }

    protected override void OnExit()
    {
        // FeverPlayButton_Click takes the lock and sets FeverMode together, so the flag tells here
        // whether to unlock.
        if (ViewModel.FeverMode)
            LockInput(false);
        // Killed so that the title can't run on to its end and start the promotion after the lobby
        // is left.
        _titleSequence?.Kill();
        _promotion.StopRoutineSafe(this);
        // Cleared on leaving, so that the next entry shows the full lobby.
        _playerVm.IsFirstRun = false;
        _bundleSystem.Save();
        videoCrossPromotion.Stop();
    }

    private static void LockInput(bool locked)
    {
        NavigationHelper.SetLockTouch(locked);
        NavigationHelper.LockBackKeyProcess(locked);
    }

    private static void FishBookButton_Click()
    {
        AnalyticsHelper.Log(AppEventType.Click_Collection_Button);
        NavigationHelper.PushPage(Page.FishBookPage);
    }

    /// <summary>
    /// One second in, three held and half a second out: the promotion starts after 4.5 seconds.
    /// </summary>
    private void PlayTitle() =>
        _titleSequence = Tween.Sequence(titleImage)
            .Append(titleImage.TweenFade(1, 1))
            .AppendInterval(3)
            .Append(titleImage.TweenFade(0, 0.5f))
            .OnComplete(StartPromotion);

    private void StartPromotion() => this.StartRoutineSafe(ref _promotion, videoCrossPromotion.Restart());

    private void FeverPlayButton_Click() => MediationHelper.Show(PageName.RewardedVideo, isEarned =>
    {
        // The video can end after this state was left, and a cast must not be forced then. Without
        // the reward the lobby stays as it was.
        if (!isEarned || !Activated)
            return;

        // From here on START would throw the fever away.
        LockInput(true);
        _inputController.ForceHide();
        AnalyticsHelper.Log(AppEventType.Fever_Use);
        AnalyticsHelper.Log(AppEventType.Fever_Ads);
        ViewModel.FeverMode = true;
        DelayChangeStateAsync().Forget();
    });

    private async Task DelayChangeStateAsync()
    {
        await Wait.Seconds(FeverCastDelay, Token);
        // Hidden once more, since OnExecuteAsync may have been inside ShowAsync when the click
        // handler hid the screen.
        _inputController.ForceHide();
        ChangeState(FishingState.Casting);
    }
}
