/*
 * Maps fishing events to waveforms and sends them all through Play, where _isActive decides
 * whether the motor runs. Named presets come from the injected pattern set and pass through
 * PlayAdvanced, which falls back to a light tap on motors without amplitude control. Holding the
 * reel and touching the window are polled per frame, each with its own time counter for Tick.
 * Waiting for a hook runs as a routine until StopHookingWaiting.
 */
using Tidelark.Foundation;

namespace Tidelark.Game;

/// <summary>Turns the game's events into vibrations.</summary>
public sealed class HapticsHelper : Component
{
    public const float ReelingTime = 0.5f;
    public const float CollisionTime = 0.3f;

    private static readonly Waveform LightImpact = Waveform.OneShot(20, 60);
    private static readonly Waveform SoftImpact = Waveform.OneShot(40, 40);
    private static readonly Waveform RigidImpact = Waveform.OneShot(20, 255);
    private static readonly Waveform HeavyImpact = Waveform.OneShot(80, 230);
    /// <summary>
    /// Durations and strengths pair up by position, and strength 0 is a pause: 40 at 110, 60
    /// silent, then 90 at 255. Both lists must keep the same length.
    /// </summary>
    private static readonly Waveform SuccessHaptic = Waveform.Of([40, 60, 90], [110, 0, 255]);
    private static readonly Waveform FailureHaptic = Waveform.Of([40, 30, 40, 30, 80], [150, 0, 150, 0, 255]);

    private static readonly long[] _wobbleAndroidPattern = [0, 40, 40, 80];
    private static readonly int[] _wobbleAndroidAmplitude = [0, 40, 0, 80];

    [Inject] private readonly HapticsPatternSet _patternSet = null!;

    private float _reelingDuration;
    private float _collisionDuration;
    private bool _isActive = true;
    private Routine? _hookingWait;

    /// <summary>The presets of the pattern set, by member name.</summary>
    public enum Pattern
    {
        Dice,
        Drums,
        GameOver,
        HeartBeats,
        Laser,
        PowerOff,
        Reload,
        Teleport,
        Carillon,
    }

    /// <summary>
    /// Does not stop the waiting routine; its beats merely go unplayed and are felt again once this
    /// is set back to true.
    /// </summary>
    public void SetActive(bool active) => _isActive = active;

    public void PlayAHAP(Pattern pattern)
    {
        // A missing preset plays nothing, whereas a preset with neither waveform still gives the
        // light tap of PlayAdvanced.
        if (_patternSet.GetPreset(EnumNames<Pattern>.Of(pattern)) is { } preset)
            PlayAdvanced(preset.RumbleWaveFormAsset ?? preset.WaveFormAsset);
    }

    public void PlayCasting() => PlayAHAP(Pattern.Carillon);

    public void PlayHooking() => PlayAHAP(Pattern.Dice);

    public void PlayFishTouch() => PlayAHAP(Pattern.Teleport);

    public void LandingEnter() => PlayAHAP(Pattern.PowerOff);

    public void LandingJump() => PlayAHAP(Pattern.Dice);

    public void PlayPopup() => Play(SuccessHaptic);

    public void PlayHookingWaiting() => this.StartRoutineSafe(ref _hookingWait, CoBigFish());

    public void StopHookingWaiting() => _hookingWait.StopRoutineSafe(this);

    /// <summary>Call on every frame in which the reel is held.</summary>
    public void ReelPressed() => Tick(ref _reelingDuration, ReelingTime, RigidImpact);

    public void ReelRelease() => Reset();

    public void Reset() => _reelingDuration = 0;

    /// <summary>Call on every frame in which the marker touches the window.</summary>
    public void CollisionEnter() => Tick(ref _collisionDuration, CollisionTime, HeavyImpact);

    /// <summary>
    /// Clears the time gathered, so the next touch must last its full period before the first
    /// impact.
    /// </summary>
    public void CollisionExit() => _collisionDuration = 0;

    public void CutLine() => PlayAdvanced(Waveform.Of(_wobbleAndroidPattern, _wobbleAndroidAmplitude));

    private IEnumerator<Wait> CoBigFish()
    {
        for (var beat = 0; ; beat++)
        {
            // Beats 0 and 1 are soft and beat 2 is the strong triple, repeating every three. The
            // loop has no end of its own; the random wait of roughly 0.2 to 0.3 seconds keeps it
            // uneven.
            Play(beat % 3 == 2 ? FailureHaptic : SoftImpact);
            yield return Wait.Seconds(Util.RandomRange(200, 300) / 1000f);
        }
    }

    private void Tick(ref float held, float period, Waveform impact)
    {
        held += Clock.DeltaTime;
        if (held <= period)
            return;
        // Subtracts the period instead of zeroing, so the overshoot counts towards the next
        // impact: with a period of 0.5, 0.49 held plus a 0.02 frame fires and leaves 0.01. At most
        // one impact is played per call, however long the frame.
        held -= period;
        Play(impact);
    }

    private void PlayAdvanced(Waveform? pattern) =>
        Play(pattern is not null && Hardware.Motor.HasAmplitudeControl ? pattern : LightImpact);

    private void Play(Waveform waveform)
    {
        if (_isActive)
            Hardware.Motor.Play(waveform);
    }
}
