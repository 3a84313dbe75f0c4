/*
 * Draws a fight from the view model and drives its per-frame contact test. OnPush ties gauge,
 * strength, position and speed to the graphics until the view is popped; Initialize then resets
 * the bar for the hooked fish, and Play starts the contact loop and the marker. Each frame the
 * subclass's StepContact returns a phase, which sets the hit look and the haptics. _collision is
 * both the loop's subscription and the sign that it is running, so Stop must leave it null.
 */
using R3;
using Tidelark.Foundation;
using Tidelark.MasterData;
using Tidelark.Navigation;

namespace Tidelark.Game;

/// <summary>A fight bar: it draws the marker, the reel window and the fish's strength, and tests contact every frame.</summary>
public abstract class ActionBarPackageController : SubViewController
{
    public const string IdleAnimation = "Idle";
    public const string HitAnimation = "Hit";

    public required ActionBarGraphics graphics;
    public required FishPinController fishPinController;

    [Inject] private readonly FishingViewModel _fishingVm = null!;
    [Inject] private readonly HapticsHelper _vibrationHelper = null!;

    private IDisposable? _collision;
    private bool _lockReelState;
    private bool _showsHit;

    protected FishingViewModel ViewModel => _fishingVm;

    /// <summary>The unit vector along the bar.</summary>
    protected abstract Vector2 Axis { get; }

    /// <summary>
    /// The dot product picks the side along the axis: a bar of 900 by 104 with the X axis gives
    /// 900.
    /// </summary>
    private float Length => Vector2.Dot(graphics.Bar.Size, Axis);
    private ParticleSystem Sparks => _fishingVm.FeverMode ? graphics.FeverSparks : graphics.NormalSparks;

    /// <summary>Resets the bar for the fish on the hook.</summary>
    public virtual void Initialize()
    {
        graphics.NormalReel.SetActiveSafe(!_fishingVm.FeverMode);
        graphics.FeverReel.SetActiveSafe(_fishingVm.FeverMode);
        SetSpan(graphics.Window, _fishingVm.Tension.GetReelSize());
        // The resting marker reads this flag to choose its pause, so contact from an earlier fight
        // must not linger.
        _fishingVm.Fish.IsCollided = false;
        ShowHit(false);
        graphics.BossIcon.SetActiveSafe(_fishingVm.HookedFish.IsStageBoss);
        graphics.Strength.Owner.SetActiveSafe(true);
        fishPinController.Initialize();
    }

    public void Play()
    {
        StartCollision();
        // Setup has to come before the marker's Play, which takes a pattern from the queue at
        // once.
        fishPinController.Setup(FishPattern.Manager.GetFishPatternByGroup(_fishingVm.PatternGroup));
        fishPinController.Play();
    }

    public void Stop()
    {
        graphics.HitEffect.SetActiveSafe(false);
        graphics.Strength.Owner.SetActiveSafe(false);
        StopCollisionAndMarker();
        Sparks.Stop();
    }

    /// <summary>The marker's last shudder.</summary>
    public Task PlayCatchAsync() =>
        graphics.Marker.TweenShakePosition(1, new Vector3(Axis * 30, 0), vibrato: 20, randomness: 90)
            .SetEase(Ease.OutQuint)
            .WaitAsync(Token);

    /// <summary>While locked, the window's picture stays where it is.</summary>
    public void LockReel(bool locked) => _lockReelState = locked;

    protected override void OnPush(Parameters? parameters)
    {
        base.OnPush(parameters);
        _fishingVm.Tension.Normalized.TakeUntilPopped(this).Subscribe(Reel_Fill);
        _fishingVm.Fish.SpNormalized.TakeUntilPopped(this).Subscribe(FishSp_Fill);
        _fishingVm.Fish.PositionNormalized.TakeUntilPopped(this).Subscribe(FishPosition_Fill);
        _fishingVm.Tension.Speed.TakeUntilPopped(this).Subscribe(TensionSpeed_ChangeValue);
        // The marker's span is set only here, while the window's is set again in Initialize, where
        // the reel size is read afresh.
        SetSpan(graphics.Marker, _fishingVm.Fish.FishPinSize);
        SetSpan(graphics.Window, _fishingVm.Tension.GetReelSize());
        ShowHit(false);
        graphics.BossIcon.SetActiveSafe(false);
    }

    /// <summary>Applies one frame of the fight's rule.</summary>
    protected abstract ContactPhase StepContact();

    protected virtual void ShowHit(bool isHit)
    {
        _showsHit = isHit;
        graphics.MarkerAnimator.Play(isHit ? HitAnimation : IdleAnimation);
        graphics.HitEffect.SetActiveSafe(isHit);
        if (isHit)
            Sparks.Play();
        else
            Sparks.Stop();
    }

    protected void StartCollision()
    {
        // Starting twice would otherwise leave two loops, each applying the fight's rule once a
        // frame.
        _collision.DisposeSafe();
        _collision = Observable.EveryUpdate().TakeUntilPopped(this).Subscribe(_ => UpdateCollision());
    }

    protected void StopCollisionAndMarker()
    {
        _collision.DisposeSafe();
        _collision = null;
        fishPinController.Stop();
    }

    private void UpdateCollision()
    {
        var phase = StepContact();

        // The step that fills the gauge has already stopped the bar.
        if (_collision is null)
            return;
        // Acts only on a change, because ShowHit restarts the animation and the sparks and would
        // hold them at their beginning if called every frame.
        if (phase.IsTouching() != _showsHit)
            ShowHit(phase.IsTouching());
        // The haptics are told every frame, not just on a change; a suspended phase makes neither
        // call.
        if (phase.IsTouching())
            _vibrationHelper.CollisionEnter();
        else if (phase != ContactPhase.Suspended)
            _vibrationHelper.CollisionExit();
    }

    private void Reel_Fill(float position)
    {
        // Positions that arrive while locked are dropped for the picture only; the view model is
        // not touched, and the next one after unlocking places the window again.
        if (!_lockReelState)
            graphics.Window.AnchoredPosition = Along(graphics.Window.AnchoredPosition, Length * position);
    }

    /// <summary>
    /// The slider shows what is left: a normalized value of 0.25 gives 0.75.
    /// </summary>
    private void FishSp_Fill(float filled) => graphics.Strength.Value = 1 - filled;

    private void FishPosition_Fill(float position) =>
        graphics.Marker.AnchoredPosition = Along(graphics.Marker.AnchoredPosition, Length * position);

    private void TensionSpeed_ChangeValue(float speed) => graphics.SpeedLabel.SetNumber(speed, "f2");

    /// <summary>
    /// Turns gauge units into pixels along the bar: a quarter of ActionGaugeMax on a bar of 900
    /// gives 225. The size across the bar is kept.
    /// </summary>
    private void SetSpan(UiRect piece, float barUnits) =>
        piece.SizeDelta = Along(piece.SizeDelta, barUnits / GameDefine.ActionGaugeMax * Length);

    /// <summary>
    /// Replaces the component along the axis and keeps the other: (5, 120) with the X axis and 450
    /// becomes (450, 120). This lets the horizontal bar's window slide along X while a tween moves
    /// it in Y.
    /// </summary>
    private Vector2 Along(Vector2 vector, float value) => vector * (Vector2.One - Axis) + Axis * value;
}
