/*
 * Checks when HapticsHelper vibrates and with which waveform. The constructor binds a NotingMotor
 * in place of a real one, together with the presets from the tuning file, and injects both into
 * the helper. Tests call the helper, step the host and read the motor's list of times and
 * waveforms. Ticks and throbs depend on time, so the frame length and the number of steps are part
 * of each expectation.
 */
using Tidelark.Foundation;

namespace Tidelark.Game.Tests;

public sealed class HapticsTests : IDisposable
{
    /// <summary>
    /// Field initializers run from top to bottom, so the host exists before the presets are read.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly NotingMotor _motor = new();
    /// <summary>
    /// The container gets this same object, so a test that removes a preset changes what the helper
    /// finds.
    /// </summary>
    private readonly HapticsPatternSet _presets = ContentFiles.ReadJson<HapticsPatternSet>("Tuning/Haptics.json");
    private readonly HapticsHelper _haptics;

    public HapticsTests()
    {
        App.Container.Bind<IVibrationMotor>(_motor);
        App.Container.Bind(_presets);
        _haptics = App.Container.Inject(new SceneObject("Haptics").Add<HapticsHelper>());
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void HoldingTicksAtItsPeriodAndLettingGoStartsTheCountAgain()
    {
        _host.FrameTime = 0.08f;

        // The ticks lie six frames apart, 0.48 seconds at this frame time. Without the release the
        // next would come at 19 + 6 = 25, the first frame of the second run; with it the count
        // starts again and the tick falls on 7.
        Assert.Equal([7, 13, 19], FramesThatTick(_haptics.ReelPressed, 24));
        _haptics.ReelRelease();
        Assert.Equal([7], FramesThatTick(_haptics.ReelPressed, 8));

        // A collision ticks every four frames, 0.32 seconds, and starts its count again in the
        // same way.
        Assert.Equal([4, 8, 12], FramesThatTick(_haptics.CollisionEnter, 14));
        _haptics.CollisionExit();
        Assert.Equal([4], FramesThatTick(_haptics.CollisionEnter, 5));
    }

    [Fact]
    public void ABiteThrobsInThreesUntilItIsStoppedHoweverOftenItWasStarted()
    {
        _haptics.PlayHookingWaiting();
        _motor.Played.Clear();
        // A second start must not run a second throb beside the first, which would break both the
        // order and the gaps checked below.
        _haptics.PlayHookingWaiting();
        _host.StepUntil(() => _motor.Played.Count == 6);
        _haptics.StopHookingWaiting();
        _host.StepSeconds(1);

        var played = _motor.Played;
        // The list is read a second after the stop, so a seventh beat would fail here. Two equal
        // beats and a different one make each group of three.
        Assert.Equal([true, true, false, true, true, false], played.Select(beat => beat.Waveform == played[0].Waveform));
        Assert.All(played.Zip(played.Skip(1), (beat, next) => next.Time - beat.Time), gap => Assert.InRange(gap, 0.19, 0.32));
    }

    [Fact]
    public void EveryPatternHasAPresetThatAPlainMotorReplacesWithATap()
    {
        foreach (var pattern in Enum.GetValues<HapticsHelper.Pattern>())
            _haptics.PlayAHAP(pattern);
        Assert.Equal(Enum.GetValues<HapticsHelper.Pattern>().Length, _motor.Played.DistinctBy(beat => beat.Waveform).Count());
        Assert.All(_motor.Played.Select(beat => beat.Waveform), waveform =>
        {
            Assert.Equal(waveform.Timings.Length, waveform.LowAmplitudes.Length);
            Assert.Equal(waveform.Timings.Length, waveform.HighAmplitudes.Length);
            // A waveform must have ended by 2000, where sampling it gives null.
            Assert.Null(waveform.Sample(2000));
        });

        _motor.HasAmplitudeControl = false;
        // A motor without amplitude control gets one single timing instead of the preset's
        // pattern.
        _haptics.PlayCasting();
        Assert.Single(_motor.Played[^1].Waveform.Timings);
    }

    [Fact]
    public void NothingVibratesWithoutAPresetOrWhenSwitchedOff()
    {
        _presets.values.RemoveAll(preset => preset.Name == "Carillon");
        // Called while haptics are still on, so its silence is due to the missing preset alone.
        // The calls after SetActive are silenced by the switch.
        _haptics.PlayCasting();
        _haptics.SetActive(false);
        _haptics.PlayHooking();
        _haptics.CutLine();
        _haptics.PlayHookingWaiting();
        _host.StepSeconds(1);

        Assert.Empty(_motor.Played);
    }

    private List<int> FramesThatTick(Action hold, int frames)
    {
        var ticks = new List<int>();
        for (var frame = 1; frame <= frames; frame++)
        {
            // Cleared before each frame, so whatever is noted afterwards belongs to this frame.
            // Frames count from 1 in each call, and a frame with two beats would be listed twice.
            _motor.Played.Clear();
            _host.Step();
            hold();
            ticks.AddRange(_motor.Played.Select(_ => frame));
        }

        return ticks;
    }

    private sealed class NotingMotor : IVibrationMotor
    {
        public List<(double Time, Waveform Waveform)> Played { get; } = [];
        public bool HasVibrator => true;
        public bool HasAmplitudeControl { get; set; } = true;

        /// <summary>
        /// Uses unscaled time, so the gaps between beats do not depend on the game's speed.
        /// </summary>
        public void Play(Waveform waveform) => Played.Add((Clock.UnscaledTime, waveform));

        public void Cancel()
        {
        }
    }
}
