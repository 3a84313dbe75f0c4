/*
 * Plays fights on the model, without screens, to pin down the numbers of the reel window, the
 * gauge, the combo and the countdown. The constructor overwrites the settings shared through the
 * container, then hooks a fish and begins the fight, so a test starts in the middle of one.
 * FightContact decides from the window, the marker and the button whether the two touch, and the
 * tests read the outcome from the fish and the combo.
 */
using R3;
using Tidelark.MasterData;

namespace Tidelark.Game.Tests;

public sealed class FightTests : IDisposable
{
    private const float Damage = 100;

    /// <summary>
    /// Must stay the first field: creating the rig fills the container that the next two resolve
    /// from.
    /// </summary>
    private readonly ModelRig _rig = new();
    private readonly TensionSystem.Settings _window = App.Container.Resolve<TensionSystem.Settings>();
    private readonly FishStatusPointCorrectionSet _correction = App.Container.Resolve<FishStatusPointCorrectionSet>();

    // Round numbers in place of the tuning: a window of 250 and a marker of 125, both at 1000, and no correction.
    public FightTests()
    {
        (_window.ReelSize, _window.ReelStart) = (250, 1000);
        var gauge = App.Container.Resolve<FishSystem.Settings>();
        (gauge.fishPinSize, gauge.fishPinStart) = (125, 1000);
        _correction.values.Clear();
        _rig.Bite();
        // Damage is what a second of contact adds to the gauge. The combo started next climbs
        // after each 0.5 seconds of contact and falls after each 0.25 seconds apart.
        Fish.Initialize(Damage);
        Fishing.Combo.Play(0.5f, 0.25f);
        Fishing.BeginFighting();
    }

    private FishingViewModel Fishing => _rig.Fishing;

    private FishSystem Fish => Fishing.Fish;

    /// <summary>
    /// The model gives the gauge as a share of the hit points; multiplied back, it can be compared
    /// with Damage.
    /// </summary>
    private float Gauge => Fish.SpNormalized.CurrentValue * Fishing.HookedFish.Fish.Hp;

    private float WindowCentre => Fishing.Tension.Normalized.CurrentValue * GameDefine.ActionGaugeMax;

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The bar is 2000 long, so a drag of 0.1 moves the centre from 1000 to 1200. A drag of 1 stops
    /// at 1875, half a window short of the end; in fever the window is 375 wide and stops at
    /// 1812.5.
    /// </summary>
    [Theory]
    [InlineData(false, 0.1, 1200)]
    [InlineData(false, 1, 1875)]
    [InlineData(false, -1, 125)]
    [InlineData(true, 1, 1812.5)]
    public void TheWindowFollowsTheDragAndStaysOnTheBar(bool fever, float drag, float centre)
    {
        Fishing.FeverMode = fever;
        Fishing.Tension.BeginFighting();
        // A drag before Play has no effect.
        Fishing.Tension.ReelMove(0.2f, 0);
        Assert.Equal(1000, WindowCentre);

        Fishing.Tension.Play();
        Fishing.Tension.ReelMove(drag, 1);
        Assert.Equal(centre, WindowCentre, 0.01);
    }

    /// <summary>
    /// At a fixed speed, two presses of 0.1 seconds move the window by 10 each. With acceleration
    /// the speed starts at 50 and gains 100 a frame, which makes 5 + 15 + 25 = 45. Letting go
    /// starts at -50 and takes off another 100.
    /// </summary>
    [Theory]
    [InlineData(false, 100, 1020, -100)]
    [InlineData(true, 250, 1045, -150)]
    public void TheReelButtonMovesTheWindow(bool accelerates, float pressedSpeed, float pressedCentre, float releasedSpeed)
    {
        (_window.AcceleratorMode, _window.DownValue, _window.PressValue, _window.ReleaseValue) = (accelerates, 0, 100, 100);
        (_window.Acceleration, _window.Deceleration, _window.BeginningSpeedRange) = (1000, 1000, new(-50, 50));
        _rig.Host.FrameTime = 0.1f;
        _rig.Host.Step();
        var reel = Fishing.Tension;

        reel.ReelDown();
        reel.ReelPress();
        reel.ReelPress();
        Assert.Equal(pressedSpeed, reel.Speed.CurrentValue, 0.01);
        Assert.Equal(pressedCentre, WindowCentre, 0.01);

        reel.ReelUp();
        reel.ReelRelease();
        Assert.Equal(releasedSpeed, reel.Speed.CurrentValue, 0.01);
    }

    /// <summary>
    /// The window covers 875 to 1125 and the marker reaches 62.5 to either side, so 812.5 and
    /// 1187.5 just touch and half a unit further out does not. A released button or a hiding fish
    /// suspends the contact.
    /// </summary>
    [Theory]
    [InlineData(812.5, true, false, ContactPhase.Began)]
    [InlineData(812, true, false, ContactPhase.Apart)]
    [InlineData(1187.5, true, false, ContactPhase.Began)]
    [InlineData(1188, true, false, ContactPhase.Apart)]
    [InlineData(1000, false, false, ContactPhase.Suspended)]
    [InlineData(1000, true, true, ContactPhase.Suspended)]
    public void ContactTakesAPressAndAVisibleEndInTheWindow(float marker, bool pressed, bool hiding, ContactPhase phase)
    {
        Fish.SetPosition(marker);
        Fish.IsStealth = hiding;

        Assert.Equal(phase, FightContact.Step(Fishing, pressed));
        Assert.Equal(phase.IsTouching(), Fish.IsCollided);
        Assert.Equal(phase.IsTouching() ? Damage / 10 : 0, Gauge, 0.01);
    }

    [Fact]
    public void ContactFillsGaugeAndComboAndOnlyTheComboFallsWithoutIt()
    {
        // The first touch adds a tenth of Damage and the 120 frames after it two seconds' worth:
        // 10 + 200. Those two seconds hold four combo steps.
        Play(frames: 121);
        Assert.Equal(Damage * 2.1f, Gauge, 0.1);
        Assert.Equal(4, Fishing.Combo.Count.CurrentValue);

        Play(frames: 60, pressed: false);
        Assert.Equal(4, Fishing.Combo.Count.CurrentValue);

        Fish.SetPosition(0);
        // 35 frames are 0.58 seconds, enough for two falls of 0.25 but not for a third.
        Play(frames: 35);
        Assert.Equal(Damage * 2.1f, Gauge, 0.1);
        Assert.Equal(2, Fishing.Combo.Count.CurrentValue);

        Fish.SetPosition(1000);
        Play(frames: 3600);
        Assert.Equal((1, GameDefine.ComboMax), (Fish.SpNormalized.CurrentValue, Fishing.Combo.Count.CurrentValue));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFrameOfTheOppositeStartsTheComboStepAfresh(bool climbing)
    {
        Play(frames: 61);
        Assert.Equal(2, Fishing.Combo.Count.CurrentValue);

        // Most of a step one way, a frame the other way, and most of a step again: the count stays put.
        var (run, other, frames) = climbing ? (1000f, 0f, 27) : (0f, 1000f, 13);
        // A climb needs 30 frames and a fall 15. Runs of 27 and 13 are too short alone, but 54 or
        // 26 would be enough if time carried over the interruption.
        foreach (var (marker, length) in new[] { (run, frames), (other, 1), (run, frames) })
        {
            Fish.SetPosition(marker);
            Play(length);
        }

        Assert.Equal(2, Fishing.Combo.Count.CurrentValue);
    }

    [Fact]
    public void OnTheVerticalBarTheFishRecovers()
    {
        Play(frames: 61);
        Fish.SetPosition(0);
        Assert.Equal(ContactPhase.Ended, FightContact.StepWithRecovery(Fishing));
        // The host is not stepped here, so each call counts the last frame's length again. With
        // the tenth taken as contact ended, the 60 calls cost 1.1 times the recovery.
        for (var i = 0; i < 60; i++)
            FightContact.StepWithRecovery(Fishing);

        Assert.Equal((Damage - Fishing.HookedFish.Fish.Recovery) * 1.1f, Gauge, 0.1);
    }

    [Fact]
    public void TheCorrectionFollowsRealTimeAndABandIncludesItsEnd()
    {
        _correction.values.AddRange([new() { range = new(0, 1), value = 2 }, new() { range = new(1, 2), value = 3 }]);
        (Clock.TimeScale, _rig.Host.FrameTime) = (0.00001f, 1);
        // Game time almost stands still, so only real time can move through the bands, one second
        // a step. At 1 second the first band still holds and at 2 the second; past both the value
        // is 1 and the index stays.
        foreach (var expected in new[] { (1f, 0), (2f, 0), (3f, 1), (1f, 1) })
        {
            Assert.Equal(expected, (Fish.GetCorrectionValue(), Fish.CorrectionIndex));
            _rig.Host.Step();
        }
    }

    [Fact]
    public void ABoosterTakesEffectFromTheNextFish()
    {
        AnalyticsHelper.BossBooster.Hp = 0.5f;
        var gauge = App.Container.Resolve<FishSystem.Settings>();
        var hp = _rig.BiteBoss(1).Fish.Hp;
        // This boss still has its plain hit points, as the new booster was not yet in use when the
        // gauge was sized. The next one gets half as many again.
        Assert.Equal(hp, gauge.maxHp);

        _rig.BiteBoss(1);
        Assert.Equal(hp + hp / 2, gauge.maxHp);
    }

    [Fact]
    public void TheCountdownDropsASecondAtOnceAndWarnsFromFive()
    {
        var timer = ModelRig.SpawnTimer();
        timer.Initialize(61);
        Assert.Equal("01:01", timer.timeLabel.Value);

        timer.Play();
        _rig.Host.Step();
        Assert.Equal("01:00", timer.timeLabel.Value);

        // The first frame already took a second, leaving 60, so 00:05 is due 55 seconds after the
        // start and 00:06 still shows just before.
        _rig.Host.StepSeconds(54.9f);
        Assert.Equal(("00:06", 0), (timer.timeLabel.Value, timer.warningImage.Alpha));

        _rig.Host.StepSeconds(0.6f);
        Assert.Equal(1, timer.warningImage.Alpha, 0.05);

        Clock.TimeScale = 0.00001f;
        _rig.Host.StepSeconds(10);
        Clock.TimeScale = 1;
        // The ten slowed seconds hardly count. About 55.5 of 60 seconds have passed, so 4.5
        // seconds or 270 frames remain.
        Assert.InRange(_rig.Host.StepUntil(() => timer.IsTimeOver.CurrentValue), 269, 271);
    }

    [Fact]
    public void AStoppedCountdownNeverRunsOut()
    {
        var timer = ModelRig.SpawnTimer();
        timer.Initialize(4);
        timer.Play();
        _rig.Host.StepSeconds(0.25f);
        Assert.True(timer.warningImage.Alpha > 0);

        timer.Stop();
        _rig.Host.StepSeconds(5);
        Assert.Equal((3, false, 0), (timer.CurrentTime.CurrentValue, timer.IsTimeOver.CurrentValue, timer.warningImage.Alpha));
    }

    [OptimisedBuildFact]
    public void AFightAllocatesNothingPerFrame()
    {
        const int Frames = 900;
        var angler = new Angler(_rig, 1);
        _rig.BiteBoss(Stage.Manager.Count);
        // Observes both values as a screen would, so that the cost of publishing them is measured
        // too.
        using var display = Fish.PositionNormalized.Merge(Fish.SpNormalized).Subscribe(_ => { });
        angler.Strike();
        // Half a run beforehand gets one-time allocations out of the way.
        for (var i = 0; i < Frames / 2; i++)
            angler.PlayFrame();

        var allocatingFrames = 0;
        for (var i = 0; i < Frames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            angler.PlayFrame();
            allocatingFrames += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
        }

        // What is left is the frames on which the marker enters a new state.
        Assert.InRange(allocatingFrames, 0, Frames / 10);
    }

    private void Play(int frames, bool pressed = true)
    {
        for (var i = 0; i < frames; i++)
        {
            _rig.Host.Step();
            FightContact.Step(Fishing, pressed);
        }
    }
}
