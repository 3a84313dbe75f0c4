/*
 * Runs the controller that moves the fish marker and follows its path through the fish's position
 * in the model. Move builds patterns whose minimum and maximum are equal, so that the distance and
 * speed drawn are known. Play hands them over and starts the marker, and the tests then step the
 * host until a state is reached or a time has passed.
 */
using Tidelark.MasterData;

namespace Tidelark.Game.Tests;

public sealed class FishMarkerTests : IDisposable
{
    private readonly ModelRig _rig = new();
    private readonly FishPinController _marker;

    public FishMarkerTests()
    {
        _rig.Bite();
        _marker = ModelRig.SpawnMarker();
    }

    private float Position => _rig.Fishing.Fish.Position;

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The marker speeds up over the first 20% of its 1000, slows down from 80% on and then rests.
    /// A boost of 0.5 stretches the first part from 200 to 300.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 200)]
    [InlineData(144, 0, 200)]
    [InlineData(144, 0.5, 300)]
    public void AMoveSpeedsUpCruisesAndSlowsToItsGoal(int framesPerSecond, float boost, float speedUpDistance)
    {
        const float Speed = 500;
        _rig.Host.FrameTime = 1f / framesPerSecond;
        _rig.Host.Step();
        _rig.Fishing.Fish.Booster = new() { Accelerator = boost };
        _rig.Fishing.Fish.SetPosition(0);
        var start = Position;
        Play(Move(distance: 1000, Speed, active: 0));

        (string State, float Distance)[] stages =
        [
            (FishPinController.StateUniformVelocity, speedUpDistance),
            (FishPinController.StateDecelerator, 800),
            (FishPinController.StateIdle, 1000),
        ];
        foreach (var (state, distance) in stages)
        {
            _rig.Host.StepUntil(() => _marker.GetCurrentState() == state);
            // A change of state is seen only after a whole frame, so up to two frames' travel is
            // allowed: 33 at 30 frames a second.
            Assert.InRange(Position - start - distance, -1, 2 * Speed / framesPerSecond);
        }

        var end = Position;
        _rig.Host.StepSeconds(10);
        // With an active probability of 0 the marker stays at rest after its one move.
        Assert.Equal(end, Position);
    }

    /// <summary>
    /// A move longer than the bar, one with no stretch for speeding up, and one whose slowing down
    /// is due before its speeding up is over.
    /// </summary>
    [Theory]
    [InlineData(5000, 20, 80)]
    [InlineData(500, 0, 100)]
    [InlineData(500, 80, 20)]
    public void OddPatternsKeepTheMarkerMovingOnTheBar(float distance, float accelerator, float decelerator)
    {
        var half = _rig.Fishing.Fish.FishPinSize / 2;
        Play(Move(distance, speed: 2000, active: 100, accelerator, decelerator));
        for (var second = 0; second < 30; second++)
        {
            var before = Position;
            _rig.Host.StepUntil(() => Position != before, maxFrames: 30);
            _rig.Host.StepSeconds(1);
            Assert.InRange(Position, half, GameDefine.ActionGaugeMax - half);
        }
    }

    [Fact]
    public void PatternsTakeTurns()
    {
        Play(Move(100, 300, active: 100), Move(400, 300, active: 100));
        foreach (var distance in new[] { 100, 400, 100 })
        {
            var start = Position;
            _rig.Host.StepUntil(() => _marker.GetCurrentState() == FishPinController.StateIdle);
            // The marker may go either way, so only the distance counts, within two frames' travel
            // of 5 each.
            Assert.Equal(distance, MathF.Abs(Position - start), 10f);
            // Takes the marker out of the idle state, or the next wait would end at once.
            _rig.Host.Step();
        }
    }

    [Fact]
    public void AHidingFishFadesAndComesBackAndStoppingEndsEverything()
    {
        _rig.BiteBoss(Stage.Manager.Count);
        var fish = _rig.Fishing.Fish;
        Play(Move(600, 500, active: 100));

        _rig.Host.StepUntil(() => fish.IsStealth);
        // A whole fade, out or in, fits into this time.
        _rig.Host.StepSeconds(0.35f);
        Assert.Equal(0, _marker.fishCanvasGroup.Alpha);

        _rig.Host.StepUntil(() => !fish.IsStealth);
        _rig.Host.StepSeconds(0.35f);
        Assert.Equal(1, _marker.fishCanvasGroup.Alpha);

        _rig.Host.StepUntil(() => fish.IsStealth);
        // Stopping a hidden marker must bring it back into view, keep it in place and leave no
        // work pending, even when Initialize follows 0.1 seconds later.
        _marker.Stop();
        var stoppedAt = Position;
        _rig.Host.StepSeconds(0.1f);
        _marker.Initialize();
        _rig.Host.StepSeconds(10);
        Assert.Equal((stoppedAt, 1, 0), (Position, _marker.fishCanvasGroup.Alpha, _rig.Host.Host.PendingWork));
    }

    private static FishPattern Move(float distance, float speed, float active, float speedUp = 20, float slowDown = 80) => new()
    {
        DistanceMin = distance,
        DistanceMax = distance,
        SpeedMin = speed,
        SpeedMax = speed,
        Accelerator = speedUp,
        Decelerator = slowDown,
        ActiveProbability = active,
    };

    private void Play(params FishPattern[] patterns)
    {
        _marker.Initialize();
        _marker.Setup(patterns);
        _marker.Play();
    }
}
