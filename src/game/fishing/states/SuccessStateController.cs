/*
 * Runs the success card from the moment the fish is landed until the player moves on. OnEnter
 * resets the card and the scene, then starts DirectionAsync, which presents the fish, counts
 * stars, weight and coins in turn, pays the catch and only then offers the buttons. A click on
 * next or close, or the end of the offer's time, leads to NextStep, which advances the stage and
 * changes state. A watched ad pays the counted coins once more through PostAdAsync. The counted
 * amount and the level-up flag carry results from the sequence to these later steps.
 */
using Tidelark.Foundation;
using Tidelark.Services;

namespace Tidelark.Game;

/// <summary>The card of a landed fish: it counts up and pays the rewards, offers to double them and leads on.</summary>
[FishingStateName(FishingState.Success)]
public sealed class SuccessStateController : ResultStateController
{
    private const float CoinFlightSeconds = 1;

    public required SceneObject weightMultipleObj;
    public required Text weightBodyScoreText;
    public required Text weightBodyMultipleText;
    public required Text rewardCoinText;
    public required SceneObject feverMarkObject;
    public required SubmitButton adButton;
    public required Button nextButton;
    public required SceneObject coinEffectObject;
    public required Transform coinFromTransform;
    public required SceneObject bonusRewardObject;
    public required Transform coinFromBonusReward;
    public required Text bonusRewardCoinText;

    [Inject] private readonly RodController _rodController = null!;
    [Inject] private readonly FishingEnvironment _environment = null!;
    [Inject] private readonly PlayerViewModel _playerVm = null!;
    [Inject] private readonly BundleSystem _bundleSystem = null!;
    [Inject] private readonly StatusBarController _statusBarController = null!;
    [Inject] private readonly LandedCatch _landedCatch = null!;
    [Inject] private readonly PendingRewards _pendingRewards = null!;

    /// <summary>
    /// The end value of the latest coin count, set as the count begins; the ad offer pays this
    /// amount again.
    /// </summary>
    private int _rewardCoin;
    /// <summary>
    /// Set when the catch is paid and cleared by TryAppReview, so one level-up leads to at most one
    /// request.
    /// </summary>
    private bool _isLevelUpped;

    internal SuccessStateController(ResultCard card)
        : base(card)
    {
    }

    private ParticleSystem CoinParticles => coinEffectObject.Require<ParticleSystem>();

    protected override void OnCreate()
    {
        base.OnCreate();
        closeButton.Clicked += CloseButton_Click;
        adButton.button.Clicked += AdButton_Click;
        adButton.onTimeOver = AdButton_TimeOver;
        nextButton.Clicked += NextButton_Click;
    }

    protected override void OnEnter()
    {
        AnalyticsHelper.Log(AppEventType.Fighting_Success);
        foreach (var hidden in new[] { adButton.Owner, nextButton.Owner, coinEffectObject, bonusRewardObject, feverMarkObject })
            hidden.SetActiveSafe(false);
        // The success shot goes on before the two landing shots go off.
        _environment.CameraRig.PlaySuccess();
        _environment.CameraRig.StopLanding();
        _environment.DespawnWaterSpray();
        // Has to come before the despawn: the hold keeps the model loaded until PresentAsync has
        // put the card's own copy in the viewer.
        HoldModel(ViewModel.HookedFish);
        _environment.DespawnFishingFish();
        _rodController.Show(true);
        _rodController.PlayReady();
        weightBodyScoreText.Value = rewardCoinText.Value = bonusRewardCoinText.Value = "0";
        CoinParticles.Stop();
        // Not awaited, so entering the state does not wait for the show. The fish and the reward
        // are passed in, which ties the sequence to this catch even if the view model moves on.
        DirectionAsync(ViewModel.HookedFish, _landedCatch.Reward).Forget();
    }

    protected override void OnExit()
    {
        adButton.StopTimer();
        _bundleSystem.Save();
        base.OnExit();
    }

    /// <summary>
    /// The order matters: next, ad and close stay hidden until Pay has run, so the card's buttons
    /// cannot lead away before the catch is paid and the level-up flag is set.
    /// </summary>
    private async Task DirectionAsync(BiteFishInfo bite, CatchReward reward)
    {
        _statusBarController.ShowAsync().Forget();
        weightMultipleObj.SetActiveSafe(reward.HasWeightBonus);
        weightBodyMultipleText.Value = $"+{reward.WeightBonusPercent:N0}%";
        await PresentAsync(bite, stars: 0, dim: false, bite.IsSpecial);

        ShowCatchMark(_landedCatch.Record());
        await Pause(0.25f);
        if (bite.IsSpecial)
            ShowMark(specialMarkObject);
        // Not awaited: the stars count for 0.3 seconds but the pause lasts 0.24, so the weight
        // starts while the last star settles.
        CountStars(bite.Fish.Rarity);
        await Pause(0.24f);
        await StartRoutine(CountWeight(reward.DisplayWeight));
        await Pause(0.24f);
        if (ViewModel.FeverMode)
        {
            ShowMark(feverMarkObject);
            await Pause(CountSeconds);
        }

        // A boss catch counts in two steps, first up to CatchCoins and then, after the boss mark,
        // on to Coins. For other fish the count, and so the amount the ad repeats, ends at
        // CatchCoins.
        await CountCoinsAsync(0, reward.CatchCoins);
        if (bite.IsStageBoss)
        {
            ShowMark(bossMarkObject);
            await Pause(CountSeconds);
            await CountCoinsAsync(reward.CatchCoins, reward.Coins);
        }

        await PlayFlyCoinAsync(coinFromTransform.Position);
        _isLevelUpped = _landedCatch.Pay();
        adButton.Owner.SetActiveSafe(true);
        adButton.StartTimer();
        nextButton.Owner.SetActiveSafe(true);
        await Pause(1);
        closeButton.Owner.SetActiveSafe(true);
    }

    /// <summary>
    /// Counts from half the weight to the whole in whole numbers: a weight of 8 starts at 4 and
    /// passes 6 halfway.
    /// </summary>
    private IEnumerator<Wait> CountWeight(float weight)
    {
        weightBodyScoreText.SetNumber(weight / 2);
        for (var timer = 0f; timer < CountSeconds; timer += Clock.DeltaTime)
        {
            weightBodyScoreText.SetNumber(Util.FloatToInt(MathEx.Lerp(weight / 2, weight, timer / CountSeconds)));
            yield return Wait.Seconds(0.01f);
        }

        // The loop ends without showing the full value, and its steps are converted to integers,
        // so the exact weight is written last.
        weightBodyScoreText.SetNumber(weight);
    }

    private async Task CountCoinsAsync(int from, int to)
    {
        _rewardCoin = to;
        rewardCoinText.PlayNumberAnimation(from, to, GameDefine.CoinFormat, CountSeconds);
        await Pause(CountSeconds);
    }

    /// <summary>
    /// Serves both the catch and the ad bonus with the one effect object, which is why it is moved
    /// to the start before it is shown and is hidden again after landing.
    /// </summary>
    private async Task PlayFlyCoinAsync(Vector3 start)
    {
        coinEffectObject.Transform.Position = start;
        coinEffectObject.SetActiveSafe(true);
        CoinParticles.Play();
        await coinEffectObject.Transform.TweenMove(_statusBarController.coinFlyToTransform.Position, CoinFlightSeconds);
        _statusBarController.PlayCoinIconAnimation();
        CoinParticles.Stop();
        coinEffectObject.SetActiveSafe(false);
        AudioHelper.Play(Fx.fx_gamemoney_get);
    }

    private void AdButton_Click()
    {
        adButton.Owner.SetActiveSafe(false);
        // Copied now, because the callback runs later and would otherwise read whatever the field
        // holds by then.
        var coins = _rewardCoin;
        MediationHelper.Show(PageName.RewardedVideo, isEarned =>
        {
            if (isEarned)
                PostAdAsync(coins).Forget();
        });
    }

    private async Task PostAdAsync(int coins)
    {
        // The payment is registered before the animation and settled after the flight, so the
        // coins are on record as owed while the bonus is still being shown.
        var bonus = _pendingRewards.Add(() => _playerVm.IncreaseCoin(coins));
        bonusRewardObject.SetActiveSafe(true);
        AnalyticsHelper.Log(AppEventType.Result2x_Ads);
        bonusRewardCoinText.PlayNumberAnimation(0, coins, GameDefine.CoinFormat, CountSeconds);
        await Pause(CountSeconds);
        await PlayFlyCoinAsync(coinFromBonusReward.Position);
        bonus.Settle();
    }

    private void NextButton_Click()
    {
        AnalyticsHelper.Log(AppEventType.NextGame_Button);
        // Both modes are cleared before NextStep, so the stage advance and the casting state find
        // them off. Closing the card or letting the offer run out leaves them as they are.
        ViewModel.FeverMode = false;
        ViewModel.RetryMode = false;
        NextStep(forceNext: true);
    }

    private void CloseButton_Click() => NextStep(forceNext: false);

    private void AdButton_TimeOver()
    {
        nextButton.Owner.SetActiveSafe(false);
        adButton.Owner.SetActiveSafe(false);
        NextStep(forceNext: false);
    }

    private void NextStep(bool forceNext)
    {
        adButton.StopTimer();
        if (ViewModel.IsActiveStage())
        {
            ViewModel.AdvanceClearedStage();
            // The |= only ever switches the flag on; a stage that shows no fever leaves an earlier
            // true in place.
            _playerVm.IsFeverShow |= ViewModel.IsShowFever();
        }

        ChangeState(forceNext ? FishingState.Casting : FishingState.Ready);
        TryAppReview();
    }

    private void TryAppReview()
    {
        var hasReviewed = Prefs.GetInt(AppReviewPanel.SubmitCheckPrefsName) == AppReviewPanel.Submitted;
        // Asks only on a catch that raised the level to exactly 5, 15 or 25, and not once a review
        // was submitted. Reaching level 6 asks nothing, yet the flag is still cleared below.
        if (_isLevelUpped && _playerVm.Level.CurrentValue is 5 or 15 or 25 && !hasReviewed)
            StoreReview.Request();
        _isLevelUpped = false;
    }
}
