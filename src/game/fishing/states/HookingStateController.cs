using Tidelark.Foundation;

namespace Tidelark.Game;

/// <summary>A fish comes to the lure and bites; the player's touch strikes.</summary>
[FishingStateName(FishingState.Hooking)]
public sealed class HookingStateController : FishingStateController
{
    private const float SecondsUntilFishShows = 2;
    private const float SecondsUntilControls = 0.1f;

    [Inject] private readonly RodController _rodController = null!;
    [Inject] private readonly FishingEnvironment _environment = null!;
    [Inject] private readonly FightingTouchPadController _inputController = null!;
    [Inject] private readonly FishingArea _fishingArea = null!;
    [Inject] private readonly HapticsHelper _vibrationHelper = null!;
    [Inject] private readonly ActionBarHorizontalPackageController _actionBarPackageController = null!;
    [Inject] private readonly TimerController _timerController = null!;

    protected override void OnEnter()
    {
        _inputController.AddTouchDownListener(Hook_Click);
        _inputController.ShowGuide();
    }

    protected override async Task OnExecuteAsync()
    {
        var token = Token;

        // The fish is built beside the frames, which takes a few of them; the wait runs from the bite all the same.
        var shows = Clock.Time + SecondsUntilFishShows;
        var fish = await SetupFish(token);
        await Wait.Seconds((float)(shows - Clock.Time), token);
        ShowFish(fish);
        await Wait.Seconds(SecondsUntilControls, token);

        _actionBarPackageController.Initialize();
        _actionBarPackageController.ShowAsync().Forget();
        _inputController.Owner.SetActiveSafe(true);
        _vibrationHelper.PlayHookingWaiting();
    }

    protected override void OnExit()
    {
        DisableInput();
        _inputController.HideGuide();
        _vibrationHelper.StopHookingWaiting();
        _vibrationHelper.PlayAHAP(HapticsHelper.Pattern.Dice);
        AudioHelper.Stop(Fx.fx_water_bite);
    }

    private async Task<FishController> SetupFish(CancellationToken token)
    {
        var bite = ViewModel.BiteFish();
        var model = await FishCatalog.HoldAsync(bite.Fish.ModelName);
        FishController fish;
        try
        {
            token.ThrowIfCancellationRequested();
            fish = await _environment.SpawnFishingFishAsync(
                bite.Fish.ModelName, _fishingArea.Transform, ViewModel.Fish.LureArrivePosition, bite.Fish.Scale, bite.IsSpecial);
        }
        finally
        {
            // The fish holds the model now, or no one needs it.
            Assets.Release(model);
        }

        _environment.FishController = fish;
        fish.Owner.SetActiveSafe(false);
        _rodController.LureSystem.BindFish(fish);
        _timerController.Initialize(bite.Fish.TimeLimit);

        // The fish shows in two seconds. Its skin goes to the renderer with the frame after the one that made the fish, so
        // that neither that frame nor the one that shows it carries it as well.
        await Wait.NextFrame(token);
        ShaderWarmUp.Add(fish.Owner);
        return fish;
    }

    private void ShowFish(FishController fish)
    {
        fish.Owner.SetActiveSafe(true);
        _environment.SpawnWaterSpray(fish.Transform);
        AudioHelper.Play(Fx.fx_water_bite);
    }

    private void Hook_Click()
    {
        AudioHelper.Play(Fx.fx_btn_reel_on);
        DisableInput();
        _rodController.PlayHit();
        NextState();
    }

    private void DisableInput() => _inputController.RemoveTouchDownListener(Hook_Click);

    private void NextState()
    {
        AudioHelper.Play(Fx.fx_rod_strike);
        ChangeState(FishingState.Fighting);
    }
}
